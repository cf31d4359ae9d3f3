/*
 * Checks by reflection that types use only types at their own level or below, and that projects
 * refer only to those beneath them. The folder test turns a table of levels into a lookup,
 * collects what each type uses through UsedTypes, and lists the uses that point upward. UsedTypes
 * also reads method bodies, where Tokens walks the IL with the help of the opcode table. The
 * project test compares real assembly references with those reachable through Projects. A new
 * folder must be entered in its table before the tests pass.
 */
using System.Reflection;
using System.Reflection.Emit;
using Ninefold.Cloud;
using Ninefold.Engine.Widgets;
using Ninefold.Screens;
using Ninefold.Server;

namespace Ninefold.Game.Tests;

/// <summary>Folders and projects depend only downward, or sideways within a level.</summary>
public sealed class LayeringTests
{
    // Lowest first; "" is the root namespace.
    private static readonly string[][] GameFolders =
    [
        ["Runtime", "Localization"],
        ["Session", "Reporting", "Economy", "Roster", "Battles", "Heroes"],
        ["Progress", "Events", "Guilds"],
        ["Stages", "Story", "Solo", "Pvp", "Labyrinth", "WeeklyModes", "Castle", "Expeditions", "Raids"],
        [""],
    ];

    // The screens' own kit lies under folders that mirror the game's.
    private static readonly string[][] ScreenFolders =
        [["Art", "Audio"], ["Kit"], ["Navigation", "Translating"], .. GameFolders];

    // Each project with those it refers to directly.
    private static readonly Dictionary<Assembly, Assembly[]> Projects = new()
    {
        [typeof(CloudClient).Assembly] = [],
        [typeof(Widget).Assembly] = [],
        [typeof(Player).Assembly] = [typeof(CloudClient).Assembly],
        [typeof(GameServer).Assembly] = [typeof(CloudClient).Assembly, typeof(Player).Assembly],
        [typeof(Shell).Assembly] = [typeof(Player).Assembly, typeof(Widget).Assembly],
    };

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte opcodes have negative keys: 0xFE01 becomes
    /// -511. Tokens has to build its key with the same cast.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static TheoryData<string> Assemblies => ["Ninefold.Game", "Ninefold.Screens"];

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void No_folder_uses_one_above_it(string name)
    {
        // A name other than Ninefold.Game gets the screens' table, so a further assembly in the
        // theory data needs its own branch here.
        var folders = name == "Ninefold.Game" ? GameFolders : ScreenFolders;
        // The position in the table is the level: Runtime is 0 in the game but 3 in the screens,
        // where three levels come first. A folder listed twice would throw here.
        var levels = folders.SelectMany((level, index) => level.Select(folder => (folder, index)))
            .ToDictionary(pair => pair.folder, pair => pair.index);
        var assembly = Projects.Keys.Single(project => project.GetName().Name == name);

        var ownTypes = assembly.GetTypes().Where(type => Folder(type, name) is not null).ToList();
        // Fails on a folder missing from the table, before the lazy query below looks it up and
        // throws instead. Table entries without types are accepted.
        Assert.Subset(levels.Keys.ToHashSet(), ownTypes.Select(type => Folder(type, name)!).ToHashSet());
        // Runtime (0) using Session (1) is reported; Roster using Heroes, both 1, is not. Types
        // from outside have no folder and drop out. Nested types are reported as their outermost
        // type, so many uses shrink to one line.
        var upward = ownTypes
            .SelectMany(type => UsedTypes(type).Select(used => (type, used)))
            .Where(pair => Folder(pair.used, name) is { } to && levels[to] > levels[Folder(pair.type, name)!])
            .Select(pair => $"{Outermost(pair.type).FullName} uses {Outermost(pair.used).FullName}")
            .Distinct()
            .Order();
        // Comparing text rather than a count makes a failure print the offending pairs.
        Assert.Equal("", string.Join('\n', upward));
    }

    [Fact]
    public void Each_project_refers_only_to_those_beneath_it()
    {
        foreach (var project in Projects.Keys)
        {
            // The C# compiler records only references that code really uses, so one declared but
            // unused goes unnoticed here. The prefix leaves out the framework and packages.
            var used = project.GetReferencedAssemblies().Select(reference => reference.Name!)
                .Where(reference => reference.StartsWith("Ninefold.", StringComparison.Ordinal));
            Assert.Subset(Beneath(project).Select(below => below.GetName().Name!).ToHashSet(), used.ToHashSet());
        }

        // Walks the table down through indirect references. Player's project arrives twice beneath
        // no one, but the cloud's does beneath the server, and the caller's set removes the
        // repeat. A cycle in the table would recurse without end.
        IEnumerable<Assembly> Beneath(Assembly project) => Projects[project].SelectMany(below => Beneath(below).Append(below));
    }

    /// <summary>The first namespace part under the assembly's own, "" for the root; null for outside types.</summary>
    private static string? Folder(Type type, string root)
    {
        var space = Outermost(type).Namespace;
        if (space == root) return "";
        // The added dot keeps a namespace that merely begins with the same letters from matching.
        // With root Ninefold.Game, Ninefold.Game.Solo gives "Solo".
        return space?.StartsWith(root + ".", StringComparison.Ordinal) == true
            ? space[(root.Length + 1)..].Split('.')[0]
            : null;
    }

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>Every type that a type's signatures and method bodies name, generic arguments included.</summary>
    private static HashSet<Type> UsedTypes(Type type)
    {
        // Inherited members are left out; the base type itself is recorded below.
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
            BindingFlags.Static | BindingFlags.DeclaredOnly;
        var used = new HashSet<Type>();
        void Add(Type? named)
        {
            // A type already in the set ends the recursion, and a generic parameter is skipped
            // because it names no real type.
            if (named is null || named.IsGenericParameter || !used.Add(named)) return;
            // List<Hero>[] adds the array, then List<Hero>, then List<> and Hero, so a type
            // wrapped in others is still found.
            if (named.HasElementType) Add(named.GetElementType());
            if (named.IsConstructedGenericType)
            {
                Add(named.GetGenericTypeDefinition());
                foreach (var argument in named.GetGenericArguments()) Add(argument);
            }
        }

        void AddMember(MemberInfo? member)
        {
            switch (member)
            {
                case Type named:
                    Add(named);
                    break;
                case FieldInfo field:
                    Add(field.DeclaringType);
                    Add(field.FieldType);
                    break;
                case MethodBase method:
                    Add(method.DeclaringType);
                    if (method is MethodInfo { } withResult) Add(withResult.ReturnType);
                    foreach (var parameter in method.GetParameters()) Add(parameter.ParameterType);
                    if (method.IsGenericMethod) foreach (var argument in method.GetGenericArguments()) Add(argument);
                    break;
            }
        }

        Add(type.BaseType);
        foreach (var contract in type.GetInterfaces()) Add(contract);
        foreach (var attribute in type.GetCustomAttributesData()) Add(attribute.AttributeType);
        foreach (var field in type.GetFields(Declared)) AddMember(field);
        foreach (var property in type.GetProperties(Declared)) Add(property.PropertyType);
        // Property accessors are among the methods, so their bodies are read too.
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            AddMember(method);
            // Abstract and extern methods have a signature but no body.
            if (method.GetMethodBody() is not { } body) continue;
            foreach (var local in body.LocalVariables) Add(local.LocalType);
            // Tokens in generic code may stand for type parameters, which can be resolved only
            // with these arguments as context.
            var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            foreach (var token in Tokens(body.GetILAsByteArray()!))
                AddMember(type.Module.ResolveMember(token, typeArguments, methodArguments));
        }

        return used;
    }

    /// <summary>The metadata tokens that a method body's instructions name.</summary>
    private static IEnumerable<int> Tokens(byte[] code)
    {
        // The loop has no step of its own: each case must skip exactly its operand's size, or
        // operand bytes would be read as opcodes.
        for (var at = 0; at < code.Length;)
        {
            var value = (short)code[at++];
            if (value == 0xFE) value = (short)(0xFE00 | code[at++]);
            switch (OpCodesByValue[value].OperandType)
            {
                // String and signature tokens fall to the default case instead, since
                // ResolveMember cannot turn them into members.
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    yield return BitConverter.ToInt32(code, at);
                    at += 4;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.InlineSwitch:
                    // A count comes first, then that many four-byte targets: three targets take 4
                    // + 12 = 16 bytes.
                    at += 4 + (4 * BitConverter.ToInt32(code, at));
                    break;
                default:
                    at += 4;
                    break;
            }
        }
    }
}
