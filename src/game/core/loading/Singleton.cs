using System.Reflection;
using Trundel.Platform.Core;
using Trundel.Platform.Resources;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Loading;

/// <summary>
/// A component that exists once and is reachable from anywhere: the first one found in the loaded
/// scenes, else one made from the resource template that <see cref="PrefabAttribute"/> names.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly RunLocal<bool> applicationIsQuitting = new();
    private static readonly RunLocal<T?> instance = new();
    private static readonly object lockObject = new();

    protected Singleton() { }

    private static string TypeName => typeof(T).Name;

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning($"El cierre de la aplicación ha eliminado el Singleton de tipo {TypeName}.No se creará de nuevo, devolviendo null.");
                return null;
            }
            lock (lockObject)
            {
                if (instance.Value.Exists()) return instance.Value;
                var prefab = typeof(T).GetCustomAttribute<PrefabAttribute>();
                return FindInScenes(prefab) ?? MakeFromTemplate(prefab);
            }
        }
    }

    private static T? FindInScenes(PrefabAttribute? prefab)
    {
        var found = Engine.Current.Scenes.FindAll<T>();
        if (found.Count == 0) return null;
        var first = found[0];
        instance.Value = first;
        if (found.Count > 1)
        {
            Log.Warning($"Se ha encontrado más de una instancia del Singleton de tipo {TypeName} a la vez. Manteniendo la primera y destruyendo las demás.");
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
            Log.Error($"No se ha definido el atributo de Prefab para el Singleton de tipo {TypeName}.");
            return null;
        }
        if (string.IsNullOrEmpty(prefab.Name))
        {
            Log.Error($"El nombre del Prefab está vacío para el Singleton de tipo {TypeName}.");
            return null;
        }
        if (Assets.Load<Template>(prefab.Name) is not { } template)
        {
            Log.Error($"No se ha podido encontrar el Prefab {prefab.Name} en la carpeta de recursos, para el singleton de tipo {TypeName}");
            return null;
        }
        var made = template.Create();
        made.Name = prefab.Name;
        var component = made.GetComponent<T>();
        if (component is null)
        {
            Log.Warning($"No había un componente de tipo {TypeName} en el Prefab {prefab.Name}. Creando uno.");
            component = made.AddComponent<T>();
        }
        instance.Value = component;
        if (prefab.Persistent) made.KeepAcrossLoads();
        return component;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance.Value, this)) applicationIsQuitting.Value = true;
    }
}
