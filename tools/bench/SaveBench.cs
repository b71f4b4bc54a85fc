/*
 * Times saving and reading back a filled player record. It works on the given engine's own store,
 * so the record and the save file keep the bench's values afterwards. As an iterator it does
 * nothing until enumerated, and both timings finish before the first figure is handed out.
 */
using System.Diagnostics;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Bench;

/// <summary>The save file's figures: how long one save of a well-played state takes, written to disk, and one read.</summary>
public static class SaveBench
{
    private const int Saves = 40;
    private const int Stages = 3;
    private const int LevelsPerStage = 36;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure(Engine engine)
    {
        engine.Enter();
        var store = engine.Services.Get<PlayerStore>();
        if (!store.IsStarted) new SceneObject(PlayerStateHolder.ObjectName).AddComponent<PlayerStateHolder>();
        var state = store.Record;
        // Each stage's list is a leading 0 and 36 threes, 37 entries; the skill lists below have
        // 36.
        state.PassedLevelsStars = [.. Enumerable.Range(0, Stages).Select(_ => new List<int>([0, .. Enumerable.Repeat(3, LevelsPerStage)]))];
        state.PassedLevelsSkillLevel = [.. Enumerable.Range(0, Stages).Select(_ => Enumerable.Repeat(2, LevelsPerStage).ToList())];
        for (var id = 1; id <= 10; id++) state.PlayerCustomization.AddOutfitOwned(id);
        // An untimed save first keeps one-time costs out of the average.
        store.SaveData();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Saves; i++) store.SaveData();
        var save = clock.Elapsed.TotalMilliseconds / Saves;
        // Loaded once, so the read figure covers parsing from memory, not disk access.
        var bytes = File.ReadAllBytes(SaveFile.FilePath);
        clock.Restart();
        for (var i = 0; i < Saves; i++) SaveFileReader.Read(bytes);
        var read = clock.Elapsed.TotalMilliseconds / Saves;
        yield return ($"save file write ({bytes.Length} bytes, flushed to disk)", save, "ms");
        yield return ("save file read", read, "ms");
    }
}
