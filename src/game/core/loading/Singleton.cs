using System.Reflection;
using Trundel.Platform.Core;
using Trundel.Platform.Resources;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Loading;

/// <summary>
/// A component that exists once in a game, asked for through the game's services: the first one
/// found in the loaded scenes, else one made from the resource template that
/// <see cref="PrefabAttribute"/> names. Once the one registered is destroyed, none is given again.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    protected Singleton() { }

    private static string TypeName => typeof(T).Name;

    /// <summary>Makes the lookup the way the game's services give a <typeparamref name="T"/>.</summary>
    public static void Provide(Engine engine) => engine.Services.Provide(new Lookup(engine).Find);

    /// <summary>The lookup of one game, with the one it registered.</summary>
    private sealed class Lookup(Engine engine)
    {
        private readonly object lockObject = new();
        private T? registered;

        public T? Find()
        {
            if (registered is { IsDestroyed: true })
            {
                Log.Warning($"The game is closing and has removed the single {TypeName}; it is not made again");
                return null;
            }
            lock (lockObject)
            {
                var prefab = typeof(T).GetCustomAttribute<PrefabAttribute>();
                var found = FindInScenes(prefab) ?? MakeFromTemplate(prefab);
                if (found is null) return null;
                registered = found;
                engine.Services.Register(found);
                return found;
            }
        }

        private T? FindInScenes(PrefabAttribute? prefab)
        {
            var found = engine.Scenes.FindAll<T>();
            if (found.Count == 0) return null;
            var first = found[0];
            if (found.Count > 1)
            {
                Log.Warning($"More than one {TypeName} was found at once; the first is kept and the others are destroyed");
                for (var i = found.Count - 1; i >= 1; i--) SceneObject.DestroyNow(found[i].Owner);
            }
            // A found instance must outlive its scene like a made one, or it is lost when the scene unloads.
            if (prefab is { Persistent: true }) first.Owner.KeepAcrossLoads();
            return first;
        }

        private static T? MakeFromTemplate(PrefabAttribute? prefab)
        {
            if (prefab is null)
            {
                Log.Error($"The single {TypeName} names no template to be made from");
                return null;
            }
            if (string.IsNullOrEmpty(prefab.Name))
            {
                Log.Error($"The template name of the single {TypeName} is empty");
                return null;
            }
            if (Assets.Load<Template>(prefab.Name) is not { } template)
            {
                Log.Error($"There is no template {prefab.Name} among the assets to make the single {TypeName} from");
                return null;
            }
            var made = template.Create();
            made.Name = prefab.Name;
            var component = made.GetComponent<T>();
            if (component is null)
            {
                Log.Warning($"The template {prefab.Name} had no {TypeName}; one is added");
                component = made.AddComponent<T>();
            }
            if (prefab.Persistent) made.KeepAcrossLoads();
            return component;
        }
    }
}
