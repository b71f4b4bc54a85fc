namespace Trundel.Platform.Ui;

/// <summary>A component that the mouse wheel turns while the pointer is over it.</summary>
public interface IWheelTarget
{
    /// <summary>Turns of the wheel, positive away from the player.</summary>
    void OnWheel(float turns);
}
