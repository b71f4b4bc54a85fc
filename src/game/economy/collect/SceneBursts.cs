using Trundel.Platform.Scenes;

namespace Trundel.Game.Economy.Collect;

/// <summary>
/// The scene's shared bursts, one of each kind, that the screens paying out play; a burst whose
/// scene has gone counts as none until the next scene's takes its place.
/// </summary>
public sealed class SceneBursts
{
    private readonly CollectBurst?[] bursts = new CollectBurst?[Enum.GetValues<BurstInstance>().Length];

    public CollectBurst? Coins => For(BurstInstance.Coins);

    public CollectBurst? Diamonds => For(BurstInstance.Diamonds);

    public CollectBurst? Hearts => For(BurstInstance.Hearts);

    public CollectBurst? Fireballs => For(BurstInstance.Fireballs);

    public CollectBurst? For(BurstInstance kind) => bursts[(int)kind].OrNull();

    /// <summary>Makes a burst the shared one of the kind it registers as.</summary>
    public void Share(CollectBurst burst)
    {
        if (burst.RegistersAs != BurstInstance.NoGeneric) bursts[(int)burst.RegistersAs] = burst;
    }
}
