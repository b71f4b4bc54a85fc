/*
 * Builds the consent screen's world and its window. The camera, the night stadium, the goal and
 * the audio switches come first, then the window with its privacy and accept buttons, which pass
 * their clicks to the ConsentScreen added to the canvas at the end.
 */
using System.Numerics;
using Trundel.Content.Art;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes;

/// <summary>The consent screen of the first start, over the floodlit stadium; Home loads behind it.</summary>
public sealed class ConsentScene : SceneDefinition
{
    public const string AcceptName = "ConsentAccept";
    public const string PrivacyName = "ConsentPrivacy";

    private static readonly Vector3 eye = new(0f, 2.4f, -20f);
    private static readonly Vector3 lookAt = new(0f, 3.2f, 0f);

    public override string Name => SceneNames.Consent;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = eye;
        camera.Transform.LookAt(lookAt);
        camera.AddComponent<Camera>().FieldOfView = 48f;
        Stadium.Build(new SceneObject("World"), StadiumSets.Night);
        Models.GoalModel.Build(new SceneObject("Goal"));
        Settings.AudioSwitches.AddTo(camera);
        Home.SceneTexts.Ensure();
        // The buttons need the screen, and the screen needs the canvas that holds the buttons. The
        // lambdas capture this variable and not its present value, so it may stay null while the
        // window is built but must be set before a click.
        ConsentScreen screen = null!;
        var privacy = Ui.Button(PrivacyName, "Consent.Privacy", ButtonTone.Sky, () => screen.OnLinkButton(), 300, 54);
        var window = Ui.Window("ConsentWindow", "Consent.Title",
            Ui.Icon(Icons.Check, 96, "ConsentIcon"),
            Ui.Text("Consent.Body", TextStyles.Body with { Size = 22 }, "ConsentBody").Sized(410, 190),
            privacy,
            Ui.Button(AcceptName, "Consent.Accept", ButtonTone.Go, () => screen.OnAcceptButton(), 300));
        // The button is always built and only switched off when there is no privacy page, so the
        // window's contents are put together the same way in both cases.
        privacy.SetActive(ConsentScreen.HasPrivacyPage);
        var canvas = Ui.Canvas("Consent Canvas", 10,
            Ui.Label("Name", TextStyles.Title with { Size = 72, OutlineWidth = 6f, ShadowOffset = 5f }, out _, text: "TRUNDEL")
                .At(Place.Top, 0, 50, 520, 96),
            window);
        screen = canvas.AddComponent<ConsentScreen>();
    }
}
