using Trundel.Platform.Analytics;

namespace Trundel.Game.Shell.Analytics;

/// <summary>The parameters of a purchase report, filled by the shop before it sends one; the record is reused.</summary>
public sealed class BuyEvent
{
    public string Product { get; set; } = "no_product";

    public string Scene { get; set; } = "no_scene";

    public int CurrentLevel { get; set; }

    /// <summary>Nothing sets a reason, so every report says "no_reason".</summary>
    public string Reason { get; set; } = "no_reason";

    /// <summary>Sends the report with the player's nick at this moment.</summary>
    public void Send(string nick) =>
        AnalyticsLog.Send(AnalyticsEvents.Purchase,
            AnalyticsParameter.Of("Producto", Product),
            AnalyticsParameter.Of("Reason", Reason),
            AnalyticsParameter.Of("Scene", Scene),
            AnalyticsParameter.Of("Current_Level", CurrentLevel),
            AnalyticsParameter.Of("Nick", nick));
}
