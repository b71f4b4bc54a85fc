/*
 * Holds the table of script verbs and the helpers that play them. ScriptParser looks up a line's
 * first word through Find and lets the verb's Check test the remaining words, so an accepted step
 * has at least its required arguments and the lambdas index them without guards. Playing a step
 * calls the verb's action with the run, which drives the game through its driver or session, or
 * changes engine services and the server database directly. Steps that wait poll through
 * Driver.Until; expectations look once, at the moment they run, and throw ScriptFailure when
 * disappointed.
 */
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Trundel.Platform.Input;

namespace Trundel.Playtest;

/// <summary>The script language of <c>playtest run</c>: every verb, its arguments and what it does.</summary>
internal static class ScriptVerbs
{
    /// <summary>
    /// The argument pattern is read by Check as well as by people, so it must agree with the
    /// indexes the lambda uses. A word in brackets may be missing, hence the tests of a.Length. For
    /// drag, "10 20 30 40" has a.Length / 2 = 2 pairs and gives the points (10, 20) and (30, 40).
    /// For where, the box is X, Y, width and height in X, Y, Z, W: a box of 100, 40, 60, 20 prints
    /// the middle, 130 50.
    /// </summary>
    public static readonly ScriptVerb[] All =
    [
        new("set", "SETTING [VALUE]", "gives the game a setting, or takes it away without a value; restarts keep it",
            (r, a) => r.Set(a[0], a.Length > 1 ? a[1] : null)),
        new("scene", "NAME", "loads the scene; as the first step, the game starts there instead of its normal start", (r, a) => r.Load(a[0])),
        new("wait", "SECONDS", "plays on for the seconds of game time", (r, a) => r.Driver.Wait(Number(a[0]))),
        new("frames", "N", "plays on for N frames", (r, a) => r.Driver.Frames(WholeNumber(a[0]))),
        new("until-scene", "NAME [SECONDS]", "plays on until the scene is in (30 s at most unless told)",
            (r, a) => r.Driver.UntilScene(a[0], Limit(a))),
        new("until-shown", "NAME [SECONDS]", "plays on until the widget with this name shows on screen",
            (r, a) => r.Driver.UntilShown(a[0], Limit(a))),
        new("until-hidden", "NAME [SECONDS]", "plays on until the widget with this name no longer shows",
            (r, a) => r.Driver.UntilHidden(a[0], Limit(a))),
        new("tap", "TEXT-OR-NAME", "clicks the widget with this name or shown text, once it is there and stands still", (r, a) => Tap(r, a[0])),
        new("tap-at", "X Y", "clicks a point of the canvas", (r, a) => r.Driver.TapAt(new Vector2(Number(a[0]), Number(a[1])))),
        new("swipe", "X1 Y1 X2 Y2 SECONDS", "presses, moves in a straight line over the seconds, lets go",
            (r, a) => r.Driver.Swipe(new Vector2(Number(a[0]), Number(a[1])), new Vector2(Number(a[2]), Number(a[3])), Number(a[4]))),
        new("drag", "X Y ...", "presses at the first point, moves through the others one frame each, lets go",
            (r, a) => r.Driver.Drag(Enumerable.Range(0, a.Length / 2).Select(i => new Vector2(Number(a[i * 2]), Number(a[i * 2 + 1]))).ToList())),
        new("key", "KEY", "presses and lets go of a key (Escape is the back key)", (r, a) => r.Driver.Key(Enum.Parse<Key>(a[0], ignoreCase: true))),
        new("type", "TEXT", "types the text into the field that has the keyboard", (r, a) => r.Driver.Type(a[0])),
        new("text", "NAME", "prints the text of the widget with this name", (r, a) => r.Output.WriteLine($"{a[0]}: {r.Driver.Text(a[0]) ?? "(none)"}")),
        new("where", "NAME", "prints the canvas point at the middle of the widget with this name or shown text, for a driver outside the game",
            (r, a) => r.Output.WriteLine(r.Session.Engine.Ui.FindTappable(a[0]) is { } box
                ? FormattableString.Invariant($"{a[0]} at {box.X + box.Z / 2:0} {box.Y + box.W / 2:0}")
                : $"{a[0]}: (none)")),
        new("texts", "", "prints every text on screen, top to bottom", (r, _) => r.Output.WriteLine(string.Join(" | ", r.Driver.VisibleTexts()))),
        new("expect-text", "NAME VALUE", "fails unless the widget with this name reads exactly the value", (r, a) => ExpectText(r, a[0], a[1])),
        new("expect-match", "NAME REGEX", "fails unless the text of the widget with this name matches the expression", (r, a) => ExpectMatch(r, a[0], a[1])),
        new("expect-at-least", "NAME N", "fails unless the widget with this name shows a number of at least N", (r, a) => ExpectAtLeast(r, a[0], Number(a[1]))),
        new("expect-shown", "NAME", "fails unless the widget with this name shows on screen", (r, a) => ExpectShown(r, a[0], true)),
        new("expect-hidden", "NAME", "fails while the widget with this name shows on screen", (r, a) => ExpectShown(r, a[0], false)),
        new("expect-scene", "NAME", "fails unless the scene is the one in play", (r, a) => ExpectScene(r, a[0])),
        new("clock", "+SECONDS", "winds the device clock the game reads forward (or back, with -)", (r, a) => r.MoveClock(TimeSpan.FromSeconds(Number(a[0])))),
        new("quit", "", "ends the game its own way, as closing the window does; only restart or clock may follow", (r, _) => r.Quit()),
        new("restart", "", "starts the game anew from its first scene on the same data folder (ending it first if it runs)", (r, _) => r.Restart()),
        new("career-play", "N", "plays the next N levels of the classic career with good shots, from the map through the real scenes", (r, a) => CareerPlay(r, WholeNumber(a[0]))),
        new("shoot-at", "X Y", "waits for the ball to be ready, then swipes the mouse so that the kick flies through the point (X, Y) of the goal mouth",
            (r, a) => ShootAt(r, new Vector3(Number(a[0]), Number(a[1]), 0f))),
        new("shoot-level", "", "swipes good shots at the level in play until it ends, leaving its end (offer or result) on screen",
            (r, _) => Console.WriteLine($"shots: {Career.ShotPlan.PlayToEnd(r.Driver, Career.ShotQuality.Good, 1)}")),
        new("wallet", "COINS DIAMONDS", "gives the player this much money, to reach a paid screen in a picture script", (r, a) => Wallet(Number(a[0]), Number(a[1]))),
        new("season-players", "N POINTS", "adds N players of this season to the script's own game server (--embedded-server) and gives the signed-in player POINTS",
            (r, a) => SeasonSeed.Players(ServerDatabase(), SignedInPlayer(), WholeNumber(a[0]), WholeNumber(a[1]))),
        new("season-end", "PLACE POINTS", "ends the last season on the script's own game server with the signed-in player at PLACE with POINTS, not yet checked",
            (r, a) => SeasonSeed.EndSeason(ServerDatabase(), SignedInPlayer(), WholeNumber(a[0]), WholeNumber(a[1]))),
        new("pref", "NAME FILE", "stands a prepared record (the text of the file) in the player's preferences, as a saved game would", (r, a) => Preference(a[0], a[1])),
        new("picture", "FILE", "saves what the window shows as a PNG (with --window; headless it is skipped)", (r, a) => Picture(r, a[0])),
        new("strip", "FILE COUNT [SECONDS]", "saves COUNT pictures side by side, SECONDS apart (0.1 unless told; with --window, headless only the time passes)",
            (r, a) => Strip(r, a[0], WholeNumber(a[1]), a.Length > 2 ? Number(a[2]) : 0.1f)),
    ];

    /// <summary>
    /// Shared by Tap and ShootAt as the limit of their waits, shorter than the default that Limit
    /// hands to the until- verbs.
    /// </summary>
    private const float TapWaitSeconds = 10f;

    /// <summary>
    /// The match is exact, case included: "Tap" does not find "tap". Null means an unknown word,
    /// which the parser reports. The first entry wins, so a second verb under a name already taken
    /// would never be reached.
    /// </summary>
    public static ScriptVerb? Find(string name) => All.FirstOrDefault(v => v.Name == name);

    /// <summary>
    /// Parses with the invariant culture, so "0.5" means the same on any machine. A leading sign is
    /// accepted, which is what lets clock take "+60" as well as "-60".
    /// </summary>
    private static float Number(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes a sign but no decimal point: "3" parses, "3.5" throws a FormatException.
    /// </summary>
    private static int WholeNumber(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// Fits verbs whose optional seconds are the second argument: "Home" alone gives 30, "Home 5"
    /// gives 5. The strip verb has its seconds third and so reads them itself.
    /// </summary>
    private static float Limit(string[] a) => a.Length > 1 ? Number(a[1]) : ScriptRun.DefaultWaitSeconds;

    /// <summary>Waits for the widget to stand still, as a person aims at a window only once it has popped up.</summary>
    private static void Tap(ScriptRun run, string nameOrText)
    {
        // Starts as null so that the first sighting cannot count as still; the widget has to be
        // seen at least twice.
        Vector4? last = null;
        run.Driver.Until(() =>
        {
            var now = run.Session.Engine.Ui.FindTappable(nameOrText);
            // Compares the whole box exactly, so a change of position or size between two looks
            // starts the wait over. The null test is needed because two looks that both find
            // nothing would otherwise be equal and pass as still.
            var still = now is not null && now == last;
            // Stored on a miss too, so a widget that vanishes and comes back must again be seen
            // twice in the same place.
            last = now;
            return still;
        }, $"a widget '{nameOrText}' standing still", TapWaitSeconds);
        run.Driver.Tap(nameOrText);
    }

    /// <summary>
    /// One journey object serves all the levels, so each PlayOne goes on from where the last one
    /// left the game. A count of zero plays nothing.
    /// </summary>
    private static void CareerPlay(ScriptRun run, int levels)
    {
        var journey = new Career.CareerJourney(run.Driver, Career.ShotQuality.Good);
        for (var i = 0; i < levels; i++)
        {
            var (level, stars) = journey.PlayOne();
            Console.WriteLine($"level {level}: {stars} stars");
        }
    }

    private static void ShootAt(ScriptRun run, Vector3 target)
    {
        // The service is looked up afresh at each poll, since there may be no ball yet; a missing
        // one just keeps the wait going. Ready means IsShooting() is true while IsShoot() is still
        // false.
        run.Driver.Until(() => run.Driver.Engine.Services.Find<Trundel.Game.Gameplay.Shoot>() is { } ball && ball.IsShooting() && !ball.IsShoot(), "a ball ready to kick", TapWaitSeconds);
        run.Driver.Wait(0.3f);
        // ShotPlan.Swipe works out the mouse path from the target and gives null when none reaches
        // it, which fails the step before the mouse is touched.
        var swipe = Career.ShotPlan.Swipe(target) ?? throw new ScriptFailure($"no swipe sends the ball through ({target.X}, {target.Y})");
        run.Driver.Swipe(swipe.From, swipe.To, Trundel.Platform.Time.GameClock.FrameStep);
    }

    /// <summary>
    /// Sets the amounts rather than adding to them: "500 20" leaves 500 coins and 20 diamonds
    /// whatever was there before.
    /// </summary>
    private static void Wallet(float coins, float diamonds)
    {
        var saver = Engine.Current.Services.Get<PlayerRecord>();
        (saver.Coins, saver.Diamonds) = (coins, diamonds);
        // The top bar is asked to update because the amounts were written straight into the
        // record. Where no top bar is registered, the call is skipped.
        Trundel.Platform.Core.Engine.Current.Services.Find<Trundel.Game.Shell.TopBar.TopBarControl>()?.UpdateTopBar(false);
    }

    /// <summary>
    /// In the season verbs this is evaluated before SignedInPlayer, so a missing server is the
    /// failure reported when both are missing.
    /// </summary>
    private static string ServerDatabase() =>
        ScriptCommand.ServerDatabase ?? throw new ScriptFailure("the script's own game server runs only with --embedded-server");

    /// <summary>
    /// The pattern covers both a login service that is absent and one with nobody logged in; either
    /// ends in the same failure.
    /// </summary>
    private static string SignedInPlayer() =>
        Engine.Current.Services.Find<Trundel.Game.Online.Login.BackendLogin>() is { IsUserLogged: true } login ? login.PlayerId : throw new ScriptFailure("no player is signed in");

    private static void Preference(string key, string file) => Trundel.Platform.Storage.Preferences.SetString(key, File.ReadAllText(file));

    /// <summary>
    /// Context for failure messages, so that a failed step tells what was on screen instead.
    /// </summary>
    private static string Shown(ScriptRun run) =>
        $"scene '{run.Driver.SceneName}', on screen: {string.Join(" | ", run.Driver.VisibleTexts())}";

    /// <summary>
    /// Fails only when the driver returns null; an empty text is returned and left to the caller to
    /// judge.
    /// </summary>
    private static string TextOf(ScriptRun run, string name) =>
        run.Driver.Text(name) ?? throw new ScriptFailure($"no text named '{name}' shows ({Shown(run)})");

    /// <summary>
    /// Prints the reading before comparing, so it stands in the output whether the step passes or
    /// fails. The comparison is ordinal, with case and spaces counting.
    /// </summary>
    private static void ExpectText(ScriptRun run, string name, string value)
    {
        var actual = TextOf(run, name);
        run.Output.WriteLine($"{name}: {actual}");
        if (actual != value) throw new ScriptFailure($"expected '{name}' to read '{value}', but it reads '{actual}'");
    }

    /// <summary>
    /// The pattern may match anywhere in the text: "5" accepts "15 m", while "^5$" demands the
    /// whole text. MatchTimeout bounds how long a pattern may backtrack.
    /// </summary>
    private static void ExpectMatch(ScriptRun run, string name, string pattern)
    {
        var actual = TextOf(run, name);
        if (!Regex.IsMatch(actual, pattern, RegexOptions.None, ScriptRun.MatchTimeout))
            throw new ScriptFailure($"expected '{name}' to match /{pattern}/, but it reads '{actual}'");
    }

    /// <summary>
    /// Judges the first number in the text, so "Level 3: 1,250" counts as 3. A number equal to the
    /// least passes.
    /// </summary>
    private static void ExpectAtLeast(ScriptRun run, string name, float least)
    {
        var actual = TextOf(run, name);
        if (ShownNumber.In(actual) is not { } number) throw new ScriptFailure($"expected '{name}' to show a number, but it reads '{actual}'");
        if (number < least) throw new ScriptFailure($"expected '{name}' to show at least {least.ToString(CultureInfo.InvariantCulture)}, but it reads '{actual}'");
    }

    /// <summary>
    /// Serves both expect-shown and expect-hidden; the flag is the state wanted.
    /// </summary>
    private static void ExpectShown(ScriptRun run, string name, bool shown)
    {
        if (run.Driver.IsShown(name) == shown) return;
        throw new ScriptFailure(shown ? $"expected '{name}' to show, but it does not ({Shown(run)})" : $"expected '{name}' to be hidden, but it shows");
    }

    /// <summary>
    /// The right name is not enough: a scene still loading fails too. With no active scene the name
    /// comparison already differs, so IsLoaded is not read on null.
    /// </summary>
    private static void ExpectScene(ScriptRun run, string name)
    {
        var scene = run.Session.Engine.Scenes.ActiveScene;
        if (scene?.Name != name || !scene.IsLoaded) throw new ScriptFailure($"expected scene '{name}', but the scene is '{scene?.Name ?? "(none)"}'");
    }

    /// <summary>
    /// A false result means there was no window to picture; the step reports the skip and does not
    /// fail, so one script can run both ways.
    /// </summary>
    private static void Picture(ScriptRun run, string path) =>
        run.Output.WriteLine(run.Session.Picture(path) ? $"picture: {path}" : $"picture skipped (headless): {path}");

    private static void Strip(ScriptRun run, string path, int count, float seconds) =>
        run.Output.WriteLine(run.Session.Strip(path, count, seconds) ? $"strip: {path}" : $"strip skipped (headless): {path}");
}
