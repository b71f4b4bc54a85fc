using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Resources;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// Puts the worn headgear, the template "Rewards/" and its name, on the anchors of a model's head.
/// Only a name of the headgear table is put on a head: a name from the preferences or the server
/// that the table does not hold is taken as none.
/// </summary>
public sealed class HeadgearDresser : Component
{
    public const string Folder = "Rewards/";

    /// <summary>How much darker than its swatch an ordinary headgear is tinted.</summary>
    private const float TintShade = 0.3f;

    public List<Transform> PlayersHeadEnd { get; } = [];

    public List<Transform> RivalsHeadEnd { get; } = [];

    /// <summary>The scene's head is the one a change of the worn headgear redresses.</summary>
    protected override void OnCreate() => Services.Register(this);

    protected override void OnStart() => InstantiateRewards();

    /// <summary>
    /// A name of the headgear table: the content registers a template for each of its rows and for
    /// nothing else, and a name of anything but letters and digits is never looked up.
    /// </summary>
    public static bool IsKnown(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(char.IsAsciiLetterOrDigit) && Engine.Current.Resources.Has(Folder + name);

    public void InstantiateRewards() => InstantiateSpecificRewards(Services.Get<WornHeadgear>().Choice, false);

    public void InstantiateSpecificRewards(HeadgearChoice reward, bool rival)
    {
        if (!IsKnown(reward.Name))
        {
            RemoveRewards(rival);
            return;
        }
        if (Assets.Load<Template>(Folder + reward.Name) is not { } template) return;
        foreach (var anchor in rival ? RivalsHeadEnd : PlayersHeadEnd)
        {
            var copy = SceneObject.Instantiate(template, anchor.Owner);
            copy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            copy.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            copy.Transform.LocalScale = System.Numerics.Vector3.One;
            if (reward.UseColour && copy.GetComponentInChildren<MeshRenderer>()?.Material is { } material)
            {
                var c = reward.Colour;
                material.Color = new Color(c.R - TintShade, c.G - TintShade, c.B - TintShade, c.A);
            }
        }
    }

    public void RemoveRewards(bool rival)
    {
        foreach (var anchor in rival ? RivalsHeadEnd : PlayersHeadEnd)
            for (var i = anchor.ChildCount - 1; i >= 0; i--) SceneObject.DestroyNow(anchor.GetChild(i).Owner);
    }

    /// <summary>Shows what is on a side's head (a World Cup match, where one model plays both sides, shows it on the player's turns).</summary>
    public void EnableRewards(bool rival) => ShowRewards(rival, true);

    public void DisableRewards(bool rival) => ShowRewards(rival, false);

    private void ShowRewards(bool rival, bool shown)
    {
        foreach (var anchor in rival ? RivalsHeadEnd : PlayersHeadEnd)
            for (var i = 0; i < anchor.ChildCount; i++) anchor.GetChild(i).Owner.SetActive(shown);
    }
}
