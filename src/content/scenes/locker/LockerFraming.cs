using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// Frames the locker room's footballer for what is being chosen: close, from the head to the
/// thighs, for the kits, the face and what sits on the head; the whole figure with the ball at
/// his feet for boots, balls and dances. The camera glides from one to the other.
/// </summary>
internal sealed class LockerFraming : Component
{
    /// <summary>Where the camera stands and what it looks at, in the stage's frame.</summary>
    public readonly record struct Shot(Vector3 Eye, Vector3 Target, float FieldOfView);

    /// <summary>The head and the shirt large: the face some 90 px across on the 540×960 view.</summary>
    public static readonly Shot Close = new(new Vector3(0f, 1.52f, 5.2f), new Vector3(0f, 1.0f, 0f), 24f);

    /// <summary>The figure from his hair to the ball at his feet, above the locker's controls.</summary>
    public static readonly Shot Whole = new(new Vector3(0f, 1.05f, 6.4f), new Vector3(0f, 0.36f, 0f), 33f);

    /// <summary>How quickly the camera settles on a new shot (a share a second).</summary>
    private const float Glide = 5f;

    /// <summary>The tabs shown in whole: boots, balls, dances and victory dances.</summary>
    private static readonly int[] wholeTabs = [1, 2, 6, 9];

    private Platform.Rendering.Camera? camera;
    private Shot now = Close;

    /// <summary>The locker's tabs, whose shown one picks the shot.</summary>
    public LockerPanels? Panels { get; set; }

    protected override void OnStart()
    {
        camera = GetComponent<Platform.Rendering.Camera>();
        now = Wanted();
        Apply();
    }

    protected override void OnLateFrame()
    {
        var wanted = Wanted();
        var k = 1f - MathF.Exp(-Glide * GameTime.UnscaledDeltaTime);
        now = new Shot(Vector3.Lerp(now.Eye, wanted.Eye, k), Vector3.Lerp(now.Target, wanted.Target, k), now.FieldOfView + (wanted.FieldOfView - now.FieldOfView) * k);
        Apply();
    }

    private Shot Wanted() => Panels is { } panels && wholeTabs.Contains(panels.Tab) ? Whole : Close;

    private void Apply()
    {
        Transform.Position = now.Eye;
        Transform.LookAt(now.Target);
        if (camera is not null) camera.FieldOfView = now.FieldOfView;
    }
}
