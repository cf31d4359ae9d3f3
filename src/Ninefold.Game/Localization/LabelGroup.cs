using System.Collections.Concurrent;
using System.Reflection;

namespace Ninefold.Game.Localization;

/// <summary>The labels of one enum, read from its six files the first time that one is needed.</summary>
public sealed class LabelGroup
{
    private static readonly ConcurrentDictionary<Type, LabelGroup> Loaded = new();

    private readonly IReadOnlyList<string>[] languages;

    private LabelGroup(Type labels)
    {
        Labels = labels;
        Name = labels.GetCustomAttribute<LabelGroupAttribute>()?.Group
            ?? throw new ArgumentException($"{labels.Name} names no label group.", nameof(labels));
        languages = [.. Enum.GetValues<Language>().Select(language => LabelFile.Read(FileIn(language)))];
    }

    public static IEnumerable<LabelGroup> All =>
        typeof(LabelGroup).Assembly.GetTypes().Where(type => type.IsDefined(typeof(LabelGroupAttribute))).Select(Of);

    /// <summary>The enum that names the labels.</summary>
    public Type Labels { get; }

    public string Name { get; }

    /// <summary>Empty for a label that its file does not reach.</summary>
    public string this[Language language, int label] => TextsIn(language).ElementAtOrDefault(label) ?? "";

    public static LabelGroup Of(Type labels) => Loaded.GetOrAdd(labels, type => new LabelGroup(type));

    public IReadOnlyList<string> TextsIn(Language language) => languages[(int)language];

    public string FileIn(Language language) =>
        DataFile.Text($"Localization/Labels/file_{language.FileCode()}{Name}.txt");
}
