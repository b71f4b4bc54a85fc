using System.Collections;
using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>
/// Scrolls the advertising board: after a pause the texture slides up by one advert, and again.
/// </summary>
public sealed class AdvertAnimation : Component
{
    public Material? Mat { get; set; }

    /// <summary>Adverts per second while sliding.</summary>
    public float OffsetSpeed { get; set; } = 1f;

    /// <summary>Seconds an advert stays still.</summary>
    public float WaitForNext { get; set; } = 1f;

    /// <summary>The share of the texture one advert takes.</summary>
    public float OffsetYAmount { get; set; } = 0.3333f;

    public float CurrentOffset { get; set; }

    public int Iteration { get; set; }

    protected override void OnCreate()
    {
        Mat ??= GetComponent<Renderer>()?.Material;
        StartRoutine(Scroll());
    }

    /// <summary>Shows another set of adverts on the board.</summary>
    public void ChangeTexture(Texture2D t) => Mat?.SetTexture("_MainTex", t);

    private IEnumerator Scroll()
    {
        while (true)
        {
            var waited = 0f;
            while (waited <= WaitForNext)
            {
                yield return null;
                waited += GameTime.DeltaTime;
            }
            var from = OffsetYAmount * Iteration;
            var to = OffsetYAmount * (Iteration + 1);
            var duration = 1f / OffsetSpeed;
            for (var t = 0f; t < duration; t += GameTime.DeltaTime)
            {
                Apply(from + (to - from) * (t / duration));
                yield return null;
            }
            Apply(to);
            Iteration += 1;
        }
    }

    private void Apply(float offset)
    {
        CurrentOffset = offset;
        if (Mat is not null) Mat.TextureOffset = new Vector2(Mat.TextureOffset.X, offset);
    }
}
