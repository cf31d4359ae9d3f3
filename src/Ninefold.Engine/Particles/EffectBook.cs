namespace Ninefold.Engine.Particles;

/// <summary>Particle effects by name, read from text in the notation of docs/effects.md.</summary>
public sealed class EffectBook
{
    private const int SeedsPerEmitter = 7919;

    private readonly Dictionary<string, List<string>> sections = [];
    private readonly SpriteSheet sprites;

    public EffectBook(string text, SpriteSheet sprites)
    {
        this.sprites = sprites;
        List<string> lines = [];
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries).Where(line => line is [not '#', ..]))
        {
            if (line[0] == '[') sections.Add(line[1..^1], lines = []);
            else lines.Add(line);
        }
    }

    /// <summary>An effect that plays once.</summary>
    public ParticleEffect Once(string name) => new(sprites, Emitters(name), loops: false);

    /// <summary>An effect whose particles are born again as they die.</summary>
    public ParticleEffect Looping(string name) => new(sprites, Emitters(name), loops: true);

    private Emitter[] Emitters(string call) => [.. Lines(call.Split(' ')).Select(ReadEmitter)];

    private Emitter ReadEmitter(string[] words, int index) => words[1..].Select(word => word.Split('=')).Aggregate(
        new Emitter(sprites[words[0]], index * SeedsPerEmitter),
        (emitter, setting) => emitter.With(setting[0], setting[^1]));

    /// <summary>The lines of the section that the first word names, with the other words put for $1, $2…</summary>
    private IEnumerable<string[]> Lines(string[] call) => sections[call[0]]
        .Select(line => call.Index().Aggregate(line, (text, word) => text.Replace($"${word.Index}", word.Item)))
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .SelectMany(words => words[0] == "use" ? Lines(words[1..]) : [words]);
}
