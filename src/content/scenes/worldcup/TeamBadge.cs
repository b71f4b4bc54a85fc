using Trundel.Platform.Core;
using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>A team's flag and name side by side, as the tables, cards and brackets show it.</summary>
internal static class TeamBadge
{
    /// <summary>A flag image of a team, changed later through its <see cref="Image"/>.</summary>
    public static SceneObject Flag(int key, float size, string name = "Flag") =>
        Ui.Icon(TeamFlags.For(Session.Team(key)), size, name);

    private static CupSession Session => Engine.Current.Services.Get<CupSession>();

    public static void Show(Image flag, int key) => flag.Sprite = TeamFlags.For(Session.Team(key));
}
