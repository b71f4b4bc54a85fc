using System.Globalization;
using Trundel.Content.Catalogue;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Locker;
using Trundel.Platform.Animation;

namespace Trundel.Content.Clips;

/// <summary>
/// The locker room's model: it breathes in "Idle", and each catalogue dance plays, looping, on the
/// trigger named by its id in decimal ("0" … "11"); each victory dance on "Victory" and its id.
/// The trigger "Idle" brings it back to breathing from any dance.
/// </summary>
public static class LockerController
{
    public const string VictoryPrefix = "Victory";

    /// <summary>How long a dance takes to blend in from breathing, and back.</summary>
    private const float Blend = 0.3f;

    private static readonly Lazy<AnimatorController> shared = new(Create);

    public static AnimatorController Shared => shared.Value;

    public static string DanceTrigger(int id) => id.ToString(CultureInfo.InvariantCulture);

    public static string VictoryTrigger(int id) => VictoryPrefix + id.ToString(CultureInfo.InvariantCulture);

    private static AnimatorController Create()
    {
        var c = new AnimatorController("Locker").Parameter(CustomizationManager.IdleTrigger, AnimatorParameterKind.Trigger);
        c.State(CustomizationManager.IdleTrigger, KickerClips.Idle);
        c.DefaultState = CustomizationManager.IdleTrigger;
        c.FromAny(CustomizationManager.IdleTrigger, Blend).When(CustomizationManager.IdleTrigger, AnimatorConditionMode.If);
        foreach (var item in CatalogueLooks.Items(CustomizationPart.Dance)) Dance(c, DanceTrigger(item.Id), CatalogueLooks.Dance(item.Id));
        foreach (var row in CatalogueTables.VictoryDances) Dance(c, VictoryTrigger(row.Id), row.Move);
        return c;
    }

    private static void Dance(AnimatorController c, string trigger, DanceMove move)
    {
        c.Parameter(trigger, AnimatorParameterKind.Trigger);
        c.State(trigger, DanceClips.For(move));
        c.FromAny(trigger, Blend).When(trigger, AnimatorConditionMode.If);
    }
}
