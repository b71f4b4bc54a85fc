using System.Collections;
using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Scrolls the advertising board: after a pause the texture slides up by one advert, and again.
/// </summary>
public sealed class AnimacionPublicidad : Component
{
    public Material? mat { get; set; }

    /// <summary>Adverts per second while sliding.</summary>
    public float offsetSpeed { get; set; } = 1f;

    /// <summary>Seconds an advert stays still.</summary>
    public float waitForNext { get; set; } = 1f;

    /// <summary>The share of the texture one advert takes.</summary>
    public float offsetYAmount { get; set; } = 0.3333f;

    public float currentOffset { get; set; }

    public int iteration { get; set; }

    protected override void OnCreate()
    {
        mat ??= GetComponent<Renderer>()?.Material;
        StartRoutine(Scroll());
    }

    /// <summary>Shows another set of adverts on the board.</summary>
    public void ChangeTexture(Texture2D t) => mat?.SetTexture("_MainTex", t);

    private IEnumerator Scroll()
    {
        while (true)
        {
            var waited = 0f;
            while (waited <= waitForNext)
            {
                yield return null;
                waited += GameTime.DeltaTime;
            }
            var from = offsetYAmount * iteration;
            var to = offsetYAmount * (iteration + 1);
            var duration = 1f / offsetSpeed;
            for (var t = 0f; t < duration; t += GameTime.DeltaTime)
            {
                Apply(from + (to - from) * (t / duration));
                yield return null;
            }
            Apply(to);
            iteration += 1;
        }
    }

    private void Apply(float offset)
    {
        currentOffset = offset;
        if (mat is not null) mat.TextureOffset = new Vector2(mat.TextureOffset.X, offset);
    }
}
