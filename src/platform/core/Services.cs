using Trundel.Platform.Scenes;

namespace Trundel.Platform.Core;

/// <summary>
/// The services of one running game, one of each type: the player's store, the clock, the
/// loader, ads, audio, analytics, the server's clients. The game fills it at start; a component
/// asks for what it needs in one visible place (its <c>OnCreate</c> or <c>OnEnable</c>), and a
/// test swaps a service by registering another in its place. A service that is a component counts
/// as gone once its object is destroyed.
/// </summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> registered = [];
    private readonly Dictionary<Type, Func<object?>> providers = [];

    /// <summary>Makes <paramref name="service"/> the one service of type <typeparamref name="T"/>, replacing any before it.</summary>
    public void Register<T>(T service) where T : class => registered[typeof(T)] = service;

    /// <summary>
    /// Names the way to the service of type <typeparamref name="T"/> while none is registered: each
    /// request without one asks <paramref name="provider"/>, which may register what it finds or makes.
    /// </summary>
    public void Provide<T>(Func<T?> provider) where T : class => providers[typeof(T)] = provider;

    /// <summary>Registers the service of type <typeparamref name="T"/> that <paramref name="make"/> makes the first time it is asked for.</summary>
    public void RegisterLazily<T>(Func<T> make) where T : class => Provide(() =>
    {
        var made = make();
        Register(made);
        return made;
    });

    /// <summary>The service of type <typeparamref name="T"/>; throws when the game has none.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered with this game");

    /// <summary>The service of type <typeparamref name="T"/>, or null when none is registered or can be provided.</summary>
    public T? Find<T>() where T : class
    {
        if (registered.TryGetValue(typeof(T), out var service))
        {
            if (service is not Component { IsDestroyed: true }) return (T)service;
            registered.Remove(typeof(T));
        }
        return providers.TryGetValue(typeof(T), out var provider) ? (T?)provider() : null;
    }

    /// <summary>Removes <paramref name="service"/> if it is still the one registered, so a leaving scene's part never takes away its successor.</summary>
    public void Unregister<T>(T service) where T : class
    {
        if (registered.TryGetValue(typeof(T), out var current) && ReferenceEquals(current, service))
            registered.Remove(typeof(T));
    }
}
