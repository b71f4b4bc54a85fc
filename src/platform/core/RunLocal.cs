namespace Trundel.Platform.Core;

/// <summary>
/// A static slot whose value belongs to the running game, not to the process: every new
/// <see cref="Engine"/> starts with every slot at its initial value, so two games (or two tests)
/// never see each other's statics.
/// </summary>
public sealed class RunLocal<T>
{
    private readonly Func<T> initial;

    public RunLocal() : this(() => default!) { }

    public RunLocal(Func<T> initial) => this.initial = initial;

    public T Value
    {
        get => Engine.Current.Statics.Get(this, initial);
        set => Engine.Current.Statics.Set(this, value);
    }
}
