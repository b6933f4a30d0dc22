using System.Collections.Frozen;
using System.Reflection;

namespace Tiptoe.Game.Content;

/// <summary>
/// The name of a kind of side quest, by which a level says what belongs to which. Each quest class declares its own in a
/// public static field, so that a new quest adds no entry to a shared list; data may name only a declared kind.
/// </summary>
public readonly record struct QuestKind(string Name)
{
    private static readonly FrozenDictionary<string, QuestKind> Declared = FindDeclared();

    /// <summary>Every declared kind, by name.</summary>
    public static IEnumerable<QuestKind> All => Declared.Values.OrderBy(kind => kind.Name, StringComparer.Ordinal);

    /// <summary>The declared kind of that name, whatever its case.</summary>
    public static QuestKind Parse(string name) => Declared.TryGetValue(name, out var kind)
        ? kind
        : throw new FormatException($"'{name}' is no kind of quest; expected one of {string.Join(", ", All)}");

    public override string ToString() => Name;

    private static FrozenDictionary<string, QuestKind> FindDeclared()
    {
        var kinds = new Dictionary<string, QuestKind>(StringComparer.OrdinalIgnoreCase);
        foreach (var quest in typeof(SideQuest).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SideQuest)) && !type.IsAbstract))
        {
            var kind = DeclaredBy(quest);
            if (!kinds.TryAdd(kind.Name, kind))
                throw new InvalidOperationException($"{quest.Name} declares the quest kind {kind.Name}, which another quest has");
        }

        return kinds.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);
    }

    private static QuestKind DeclaredBy(Type quest) => quest
        .GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
        .Where(field => field.FieldType == typeof(QuestKind) && field.IsInitOnly)
        .ToList() is [var field]
        ? (QuestKind)field.GetValue(null)!
        : throw new InvalidOperationException($"{quest.Name} must declare its own quest kind in one public static readonly field");
}
