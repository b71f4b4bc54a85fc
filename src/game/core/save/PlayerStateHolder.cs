using System.Collections;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Save;

/// <summary>
/// Brings the player state up when the game starts: the session counters, the language, the
/// record from the save file, the cloud copy and the internet check. The first holder of a run
/// does it and stays across scene loads; one placed in a later scene hands over and removes
/// itself. However the game is left, the live holder saves first.
/// </summary>
public sealed partial class PlayerStateHolder : Component
{
    /// <summary>The scene object that carries the holder.</summary>
    public const string ObjectName = "DataSaver";

    /// <summary>The level map's object, which rebuilds itself from the state.</summary>
    public const string LevelsObject = "Levels";

    public Testing TestSetup = new();

    private PlayerStore store = null!;
    private PlayerSession session = null!;
    private ConnectionState connection = null!;
    private bool isLive;

    protected override void OnCreate()
    {
        store = Services.Get<PlayerStore>();
        session = Services.Get<PlayerSession>();
        connection = Services.Get<ConnectionState>();
        if (store.IsStarted)
        {
            HandOver();
            return;
        }
        isLive = true;
        StartUp();
    }

    protected override void OnDestroy()
    {
        if (isLive) store.PlayData?.UnsubscribeFromDataEvents();
    }

    /// <summary>However the game is left (the exit question, the window's close button), the state is saved first.</summary>
    protected override void OnAppQuit()
    {
        if (isLive && session.IsDataLoaded()) store.SaveData();
    }

    /// <summary>Refreshes what shows the state after it was replaced; the social login and account linking start it.</summary>
    public IEnumerator DataSync()
    {
        if (Engine.Current.Scenes.FindObject(LevelsObject) is null) session.NeedLevelUpdate = true;
        store.Record.Energy.SetEnergy((int)store.Record.Hearts, (int)store.Record.MaxHearts);
        session.SetDataLoaded();
        yield break;
    }

    private void StartUp()
    {
        // A paying step cut short by the program's end is finished before either file is read.
        PaymentJournal.FinishLeftover();
        session.CountSession();
        session.PickLanguage(Engine.Current.Host.Language);
        Localization.Initialize();
        Owner.KeepAcrossLoads();
        store.Start();
        LostClaims.Settle(store.Record);
        session.NeedLevelUpdate = true;
        ApplyTestingPreset();
        store.StartCloudCopy();
        connection.CheckConnection();
    }

    private void ApplyTestingPreset()
    {
        if (!TestSetup.IsTesting) return;
        Log.Warning("The test set-up is on: levels and skills are set for testing");
        var record = store.Record;
        while (record.PassedLevelsSkillLevel.Count <= record.CurrentStage) record.PassedLevelsSkillLevel.Add([]);
        while (record.PassedLevelsStars.Count <= record.CurrentStage) record.PassedLevelsStars.Add([]);
        var skills = record.PassedLevelsSkillLevel[record.CurrentStage];
        var stars = record.PassedLevelsStars[record.CurrentStage];
        skills.Clear();
        stars.Clear();
        for (var i = 0; i < TestSetup.CurrentLevel; i++)
        {
            skills.Add(TestSetup.CurrSkillLevel);
            stars.Add(TestSetup.StarsPerLevel);
        }
        store.SaveData();
    }

    private void HandOver()
    {
        if (connection.NeedReconnect) connection.CheckConnection();
        SceneObject.Destroy(Owner);
    }
}
