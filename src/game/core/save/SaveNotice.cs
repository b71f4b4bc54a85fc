using Trundel.Platform.Core;

namespace Trundel.Game.Core.Save;

/// <summary>
/// What the player must be told about their saved progress and purchases: that it could not be
/// saved, that a damaged save was kept aside, that a purchase could not be saved and so charged
/// nothing, or that a press came while the last purchase was still arriving. A notice found before
/// anything can show it (at start-up) waits until something does.
/// </summary>
public static class SaveNotice
{
    public const string NotSavedKey = "Save.NotSaved";
    public const string KeptAsideKey = "Save.KeptAside";
    public const string PurchaseNotSavedKey = "Save.PurchaseNotSaved";
    public const string PurchaseBusyKey = "Save.PurchaseBusy";

    private static readonly RunLocal<string?> pending = new();
    private static readonly RunEvent<Action<string>> told = new();

    /// <summary>A notice for the player, by its text key.</summary>
    public static event Action<string> Told { add => told.Add(value); remove => told.Remove(value); }

    /// <summary>The notice not yet shown, if any; taking it marks it shown.</summary>
    public static string? TakePending()
    {
        var key = pending.Value;
        pending.Value = null;
        return key;
    }

    internal static void Tell(string key)
    {
        if (told.Raise is { } listeners) listeners(key);
        else pending.Value = key;
    }
}
