using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Match;

/// <summary>The fireball button over the pitch, and the flames the ball wears while one is armed.</summary>
internal static class FireballButton
{
    /// <summary>The button's name: it shows while a turn waits for its kick.</summary>
    public const string Name = "SuperShot";

    public static void Build(ShootAI ball, LevelManager level)
    {
        var button = Ui.IconButton(Name, Icons.Fireball, ButtonTone.Red, () =>
        {
            ball.EnableSuperShoot();
            level.EnableSuperShootEffects();
        }, 84f).At(Place.BottomRight, -24, -120);
        ball.SuperShot = button;
        Ui.Canvas("FireballCanvas", 9, button);
        ball.Owner.AddComponent<FireballFlames>();
    }

    /// <summary>Shows the ball's flames while a fireball is armed for it.</summary>
    private sealed class FireballFlames : Component
    {
        private SceneObject? flames;
        /// <summary>The level in play.</summary>
        private LevelRun Run => field ??= LevelRun.Of(Services);


        protected override void OnStart() => flames = Transform.Find("Ball Fire")?.Owner;

        protected override void OnLateFrame()
        {
            if (flames is not null && flames.ActiveSelf != Run.SuperShoot) flames.SetActive(Run.SuperShoot);
        }
    }
}
