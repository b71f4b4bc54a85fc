using System.Globalization;
using Trundel.Platform.Audio;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>A goal post or the crossbar: rings when the ball hits it and tells the judge.</summary>
public sealed class Pole : Component
{
    public Area _myPole { get; set; } = Area.Left;

    public SceneObject? myGlow { get; set; }

    /// <summary>Shows the hit's points in the post mode.</summary>
    public GoalPopup? txt { get; set; }

    public AudioSource? poleSource { get; set; }

    protected override void OnStart()
    {
        if (LevelManager.LevelGameMode != GameMode.Palo) return;
        myGlow?.SetActive(true);
        txt?.Owner.SetActive(true);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherTag != "Ball") return;
        poleSource?.Play();
        GoalDetermine.share?.hitPole(_myPole, contact.Point);
        if (LevelManager.LevelGameMode == GameMode.Palo && txt is not null)
        {
            var points = (int)(LevelManager.multiplicador * (_myPole == Area.Top ? 100 : 50));
            txt.Text = points.ToString(CultureInfo.InvariantCulture);
            txt.Show(contact.Point);
        }
        SoundManager.share?.playSoundSFX(SOUND_NAME.Ball_Hit_Bar);
        if (LevelManager.LevelGameMode != GameMode.BoxTakeDown && GoalKeeper.share is { } keeper) keeper._isTouchedTheBall = 0;
    }
}
