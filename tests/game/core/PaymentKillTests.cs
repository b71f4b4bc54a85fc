/*
 * Plays paying actions in a child process that is told at which write to die, then restarts the
 * game on the folder it left and compares the player's holdings. An undisturbed run comes first
 * and supplies the holdings before and after and the number of writes; those bound the kill points
 * and the two states a restart may show. The second test stays in this process and makes the
 * journal's write fail instead of ending the program.
 */
using System.Diagnostics;
using System.Globalization;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

/// <summary>
/// Each paying action killed at every write it makes (the journal's, the save file's, the
/// preferences'), then started again: the player holds what they held before the action or what
/// it gave them, never a charge without its goods, goods without their charge, or a claim paid and
/// not marked.
/// </summary>
public sealed class PaymentKillTests
{
    public static TheoryData<string> Actions => [.. PayingActions.All.Select(a => a.Name)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_paying_action_killed_at_any_write_leaves_it_whole_or_undone(string action)
    {
        // A kill point of int.MaxValue is never reached, so this run ends by itself.
        var reference = Run(action, int.MaxValue);
        var (before, after) = (reference.Before!, reference.After!);
        // Equal states would let any restart pass the check below, so the action must really
        // change the holdings.
        Assert.NotEqual(before, after);
        Assert.True(reference.Writes >= 2, $"{action} made {reference.Writes} writes");
        var paying = PayingActions.Named(action);
        Assert.Equal(after, PayingActions.Restarted(reference.Folder, paying));

        // With 5 writes the kill points are 1 to 5, each with its own process and folder, so four
        // can run side by side.
        var kills = Enumerable.Range(1, reference.Writes).AsParallel().WithDegreeOfParallelism(4)
            .Select(write => (write, Found: PayingActions.Restarted(Run(action, write).Folder, paying))).ToList();
        foreach (var (write, found) in kills)
            Assert.True(found == before || found == after, $"{action} killed at write {write} of {reference.Writes} left: {found}\nbefore: {before}\nafter:  {after}");
    }

    [Theory]
    [InlineData("world cup fee")]
    [InlineData("team purchase")]
    [InlineData("premium kit")]
    [InlineData("victory dance")]
    [InlineData("online team change")]
    public void A_purchase_whose_write_fails_charges_nothing_grants_nothing_and_tells_the_player(string action)
    {
        using var game = PayingActions.AtHome(Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N")));
        var record = game.Engine.Services.Get<Trundel.Game.Core.Save.PlayerRecord>();
        (record.Coins, record.Diamonds) = (10_000f, 5_000f);
        var paying = PayingActions.Named(action);
        paying.Reach(game);
        // Taken after Reach, so that only what Pay does is compared.
        var before = PayingActions.Holdings();
        // A folder where the journal should go: the disk refuses the write as a full one would.
        Directory.CreateDirectory(Trundel.Game.Core.Save.PaymentJournal.FilePath);

        paying.Pay(game);

        Assert.Equal(before, PayingActions.Holdings());
        Assert.Equal(Trundel.Game.Core.Save.SaveNotice.PurchaseNotSavedKey, game.Engine.Scenes.Find<Trundel.Content.Widgets.SaveNoticeView>()!.ShownKey);
    }

    private sealed record Outcome(string Folder, string? Before, string? After, int Writes);

    private static Outcome Run(string action, int killAt)
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The running program may be a test host rather than dotnet, which could not start the
        // assembly passed below.
        var host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? path
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { typeof(ChildProgram).Assembly.Location, ChildProgram.PayAndDie, action, folder, killAt.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        // Reading to the end comes before the wait: a child blocked on a full output pipe would
        // never exit.
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        Assert.True(child.WaitForExit(60_000), "the paying program ended");
        // Gives null for a line the child did not live to print.
        string? Line(string name) => lines.FirstOrDefault(l => l.StartsWith(name + ": ", StringComparison.Ordinal))?[(name.Length + 2)..];
        return new Outcome(folder, Line("before"), Line("after"), int.TryParse(Line("writes"), CultureInfo.InvariantCulture, out var n) ? n : -1);
    }
}
