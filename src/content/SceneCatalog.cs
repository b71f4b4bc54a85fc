/*
 * Reflects over this assembly once for concrete scene definitions; registration and the name list
 * both work from that one array, so they share its order.
 */
using System.Reflection;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Content;

/// <summary>Finds every scene definition of this assembly and registers it by name.</summary>
internal static class SceneCatalog
{
    /// <summary>
    /// GetConstructor finds public constructors only, so a definition without a public
    /// parameterless one is left out silently.
    /// </summary>
    private static readonly Type[] definitions = typeof(SceneCatalog).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && typeof(SceneDefinition).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
        .ToArray();

    public static void Register(Engine engine)
    {
        foreach (var type in definitions)
        {
            // This instance only supplies the name; the factory makes a new one at each call.
            var probe = (SceneDefinition)Activator.CreateInstance(type)!;
            engine.Scenes.Register(probe.Name, () => (SceneDefinition)Activator.CreateInstance(type)!);
        }
    }

    public static IEnumerable<Type> All => definitions;

    private static readonly Lazy<string[]> names = new(() => [.. definitions.Select(t => ((SceneDefinition)Activator.CreateInstance(t)!).Name)]);

    public static IReadOnlyList<string> Names => names.Value;

    internal static bool IsScene(MemberInfo type) => type is Type t && definitions.Contains(t);
}
