using Trundel.Game.Core.Look;

namespace Trundel.Game.Economy.Locker;

/// <summary>A footballer model that can be dressed from a look and can dance (the locker room's, a match's).</summary>
public interface IFootballerDresser
{
    /// <summary>Dresses the model in a look whose ids the catalogue knows and whose colours are within 0 to 1.</summary>
    void Dress(CustomizationPackage look);

    /// <summary>Plays the animator trigger (a dance's id in decimal, or "Idle").</summary>
    void Play(string trigger);

    /// <summary>Shows or hides the model's ball.</summary>
    bool BallShown { get; set; }
}
