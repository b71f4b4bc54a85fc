using Trundel.Content.Models;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Locker;
using Trundel.Platform.Animation;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Catalogue;

/// <summary>
/// Dresses a footballer from a look record: the body in its catalogue items, and its ball in the
/// worn ball's cover. On the footballer's root, beside its figure and animator.
/// </summary>
public sealed class CatalogueDresser : Component, IFootballerDresser
{
    private bool ballShown = true;

    /// <summary>The ball's mesh, whose cover follows the worn ball.</summary>
    public MeshRenderer? Ball { get; set; }

    /// <summary>The match ball's trail, in the worn ball's colour.</summary>
    public TrailRenderer? Trail { get; set; }

    /// <summary>The object shown and hidden with the ball (its mesh and shadow).</summary>
    public SceneObject? BallObject { get; set; }

    public CustomizationPackage? Look { get; private set; }

    public bool BallShown
    {
        get => ballShown;
        set
        {
            ballShown = value;
            BallObject?.SetActive(value);
        }
    }

    /// <summary>Dresses a footballer, and its ball when it has one, in the player's own look as its scene starts.</summary>
    public static CatalogueDresser DressAsPlayer(SceneObject footballer, MeshRenderer? ball, TrailRenderer? trail = null)
    {
        var dresser = footballer.AddComponent<CatalogueDresser>();
        dresser.Ball = ball;
        dresser.Trail = trail;
        var own = footballer.AddComponent<CharacterDresser>();
        own.Player = dresser;
        own.DressPlayerOnStart = true;
        return dresser;
    }

    public void Dress(CustomizationPackage look)
    {
        Look = look;
        GetComponent<FootballerFigure>()?.Dress(CatalogueLooks.For(look));
        if (Ball?.Material is { } material && CharacterDresser.Catalogue is { } catalogue)
            material.Texture = ItemResources.GetItemTexture(catalogue.Item(CustomizationPart.Ball, look.Ball), -1) ?? BallPanels.Classic();
        if (Trail is not null) Trail.Color = TrailColour(look.Ball);
    }

    /// <summary>A ball's trail takes the livelier of its two colours; a black and white ball leaves a white one.</summary>
    public static Color TrailColour(int ball)
    {
        var (dark, light) = CatalogueLooks.Ball(ball);
        var colour = Saturation(dark) > Saturation(light) + TrailSaturationMargin ? dark : light;
        return colour.WithAlpha(TrailAlpha);
    }

    private const float TrailAlpha = 0.4f;
    private const float TrailSaturationMargin = 0.1f;

    private static float Saturation(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B));

    /// <summary>Plays a trigger; one set earlier and never taken (the idle asked for while idle) is dropped, so it cannot cut the next dance short.</summary>
    public void Play(string trigger)
    {
        if (GetComponent<Animator>() is not { Controller: { } controller } animator) return;
        foreach (var (name, (kind, _)) in controller.Parameters)
            if (kind == AnimatorParameterKind.Trigger) animator.ResetTrigger(name);
        animator.SetTrigger(trigger);
    }
}
