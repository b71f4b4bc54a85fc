using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy;

/// <summary>A ring of lights round a wheel that steps round while it shows: a turn of a few degrees every half second.</summary>
public sealed class WheelLights : Component
{
    /// <summary>Seconds between two steps; the first comes after one wait.</summary>
    public float TimeToWait { get; set; } = 0.5f;

    /// <summary>Degrees of each step, anticlockwise when positive.</summary>
    public float Degree { get; set; } = -36f;

    protected override void OnEnable() => StartRoutine(Step());

    private IEnumerator Step()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeToWait);
            if (GetComponent<UiRect>() is { } rect) rect.Rotation -= Degree;
        }
    }
}
