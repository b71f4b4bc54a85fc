using System.Numerics;
using Trundel.Content.Catalogue;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Online;

/// <summary>
/// The search's stage on Home's pitch: while a search runs, the player's footballer steps to the
/// left with his ball, and once the rival is known the rival's footballer stands to the right,
/// dressed in its checked look and turned towards him; after the search both are as before.
/// </summary>
internal static class SearchStage
{
    /// <summary>How far each footballer stands from the middle of the view.</summary>
    private const float Apart = 0.72f;

    /// <summary>The rival turns towards the player as far as the player turns away from straight on.</summary>
    private const float StraightOn = 180f;

    public static void Build(OnlineCupHome home, SceneObject player, SceneObject ball, Vector3 spot, float turn)
    {
        var rival = Footballers.Kicker(null, FootballerLook.Striker, "RivalModel");
        rival.Transform.Position = spot + new Vector3(Apart, 0f, 0f);
        rival.Transform.Rotation = Rotations.Euler(0f, 2 * StraightOn - turn, 0f);
        rival.GetComponent<Platform.Animation.Animator>()!.Controller = Models.Footballer.Preview.PreviewStage.Only(Clips.KickerClips.Idle);
        var dresser = rival.AddComponent<CatalogueDresser>();
        rival.SetActive(false);
        var ballSpot = ball.Transform.Position;
        var aside = new Vector3(-Apart, 0f, 0f);
        home.ShowFigures = on =>
        {
            player.Transform.Position = on ? spot + aside : spot;
            ball.Transform.Position = on ? ballSpot + aside : ballSpot;
            if (!on) rival.SetActive(false);
        };
        home.DressRivalFigure = look =>
        {
            rival.SetActive(look is not null);
            if (look is not null) dresser.Dress(look);
        };
    }
}
