using System.Reflection;

namespace Tiptoe.Engine.Assets;

/// <summary>Finds the classes that assets name.</summary>
internal sealed class TypeCatalog(IEnumerable<Assembly> assemblies)
{
    private static readonly Dictionary<Assembly, ILookup<string, Type>> TypesByAssembly = [];

    private readonly List<ILookup<string, Type>> lookups = [.. assemblies.Prepend(typeof(TypeCatalog).Assembly).Distinct().Select(TypesOf)];

    /// <summary>The one class of that name that derives from a base. Where two share a name, a namespace can be put before it.</summary>
    public Type Find(string name, Type baseType, Node asker)
    {
        var matches = lookups
            .SelectMany(types => types[name[(name.LastIndexOf('.') + 1)..]])
            .Where(type => type.IsAssignableTo(baseType))
            .Where(type => $".{type.FullName!.Replace('+', '.')}".EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();
        return matches switch
        {
            [var only] => only,
            [] => throw asker.Error($"there is no {baseType.Name} called '{name}'"),
            _ => throw asker.Error($"'{name}' could be {string.Join(" or ", matches.Select(type => type.FullName))}"),
        };
    }

    private static ILookup<string, Type> TypesOf(Assembly assembly)
    {
        if (!TypesByAssembly.TryGetValue(assembly, out var types))
            TypesByAssembly[assembly] = types = assembly.GetTypes().Where(type => !type.IsAbstract).ToLookup(type => type.Name);
        return types;
    }
}
