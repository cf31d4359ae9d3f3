using System.CommandLine;
using Ninefold.Tools;
using Ninefold.Tools.Gallery;

var bench = new Command("bench", "Measures a part of the game and prints 'name: value' lines.")
{
};

var soak = new Command("soak", "Runs a part of the game for long, looking for failures.")
{
};

var tools = new RootCommand("Developer tools for Ninefold.")
{
    GalleryCommand.Create(),
    bench,
    soak,
    SketchCommand.Create(),
};

return tools.Parse(args).Invoke();
