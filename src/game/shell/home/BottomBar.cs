using System.Numerics;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Home;

/// <summary>
/// The classic mode's bottom bar: each button opens the bottom window with its content, another
/// button switches the content, and the same one again closes the window.
/// </summary>
public sealed class BottomBar : Component
{
    public const int Travels = 1;
    public const int Missions = 2;
    public const int Statistics = 3;
    public const int LastContent = 4;

    /// <summary>Closes the window (what the window itself asks when it closes).</summary>
    public const int CloseContent = 5;

    private static readonly Dictionary<int, string> titleKeys = new()
    {
        [Travels] = "Title.Travels",
        [Missions] = "Title.Missions",
        [Statistics] = "Title.Statistics",
    };

    private PlayerSession Session => Services.Get<PlayerSession>();

    private Vector2 missionListStart;

    /// <summary>Raised when the window closes, by a button, by either close, or by the Home button.</summary>
    public event Action? Closed;

    /// <summary>Raised after every button's call, once the window shows what it now shows.</summary>
    public event Action? Changed;

    public SceneObject? Window { get; set; }

    public Label? Title { get; set; }

    public Image? IconImage { get; set; }

    /// <summary>The contents by number (1 travels, 2 missions, 3 statistics).</summary>
    public SceneObject?[] Content { get; set; } = [];

    public Sprite?[] Icons { get; set; } = [];

    public int ActualContent { get; private set; }

    public bool WindowOn { get; private set; }

    public void CallMe(int clicked)
    {
        var wasOpen = WindowOn;
        if (clicked is >= 1 and <= LastContent && clicked < Icons.Length && IconImage is not null) IconImage.Sprite = Icons[clicked];
        if (Title is not null && titleKeys.TryGetValue(clicked, out var key)) Title.Text = Localization.Get(key);
        if (WindowOn) SwitchOrClose(clicked);
        else Open(clicked);
        if (clicked == Missions && MissionList() is { } list) list.Offset = missionListStart;
        if (wasOpen && !WindowOn) Closed?.Invoke();
        Changed?.Invoke();
    }

    /// <summary>Opens the window on a content, unless it shows that content already.</summary>
    public void Show(int content)
    {
        if (!WindowOn || ActualContent != content) CallMe(content);
    }

    protected override void OnStart()
    {
        Session.LevelAttempts = 0;
        if (MissionList() is { } list) missionListStart = list.Offset;
    }

    /// <summary>The missions content's first child, the list that scrolls.</summary>
    private ScrollView? MissionList() =>
        ContentAt(Missions) is { } missions && missions.Transform.Children.Count > 0 ? missions.Transform.Children[0].Owner.GetComponent<ScrollView>() : null;

    private void SwitchOrClose(int clicked)
    {
        if (clicked <= LastContent && clicked != ActualContent)
        {
            Window?.SetActive(true);
            ContentAt(ActualContent)?.SetActive(false);
            ContentAt(clicked)?.SetActive(true);
            ActualContent = clicked;
        }
        else if (clicked <= LastContent)
        {
            ContentAt(clicked)?.SetActive(false);
            Window?.SetActive(false);
            WindowOn = false;
        }
        else if (clicked == CloseContent) HideContents();
    }

    private void Open(int clicked)
    {
        Window?.GetComponent<UiAnimation>()?.Play();
        if (Window?.GetComponent<BottomWindow>() is { } window) window.CanDisable = false;
        Window?.SetActive(true);
        if (clicked < Content.Length) ContentAt(clicked)?.SetActive(true);
        WindowOn = true;
        ActualContent = clicked;
        if (clicked == CloseContent) HideContents();
    }

    private void HideContents()
    {
        for (var i = 0; i <= Statistics; i++) ContentAt(i)?.SetActive(false);
        WindowOn = false;
    }

    private SceneObject? ContentAt(int number) => number >= 0 && number < Content.Length ? Content[number] : null;
}
