using System.Collections;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Effects;

/// <summary>
/// Fades a tinted material out a hundredth a frame and then hides its object. The material is
/// shared, so every object that wears it fades with it.
/// </summary>
public sealed class FadeOut : Component
{
    public const string TintColor = "_TintColor";
    public const float StepPerFrame = 0.01f;
    private static readonly Color grey = new(0.5f, 0.5f, 0.5f);

    private Material? material;

    protected override void OnCreate() => material = GetComponent<MeshRenderer>()?.Material;

    protected override void OnEnable() => StartRoutine(Fade());

    private IEnumerator Fade()
    {
        var alpha = 1f;
        while (true)
        {
            yield return Wait.EndOfFrame;
            alpha -= StepPerFrame;
            material?.SetColor(TintColor, grey.WithAlpha(alpha));
            if (alpha > 0f) continue;
            Owner.SetActive(false);
            yield break;
        }
    }
}
