using System.Globalization;
using Trundel.Game.Core.Save;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy;

/// <summary>The label that shows how many diamonds one rewarded video pays, written once as its object comes up.</summary>
public sealed class DiamondPrice : Component
{
    protected override void OnCreate()
    {
        if (GetComponent<Label>() is { } label)
            label.Text = VideoAds.ProgressDiamonds(Services.Get<PlayerRecord>(), Services.Get<PlayerSession>()).ToString(CultureInfo.InvariantCulture);
    }
}
