using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;

namespace Trundel.Game.Career.Stages;

/// <summary>
/// A stage's card in the travels window: it opens when the stage before has won enough cups (a
/// cup for every twelve levels), counts its own cups and stars against its goal, and takes the
/// player to its stage.
/// </summary>
public sealed class TravelCard(StageRow stage, int index)
{
    public const int LevelsPerCup = 12;
    public const int StarsPerCup = 36;

    /// <summary>The stage's index among the cards (0 is the first stage).</summary>
    public int Index { get; } = index;

    public StageRow Stage { get; } = stage;

    /// <summary>Cups of the stage before that open this one, and the cup goal shown for this stage.</summary>
    public int RequiredCups => Stage.Cups;

    public bool Unlocked { get; private set; }

    public int Cups { get; private set; }

    public int Stars { get; private set; }

    public int StarGoal => RequiredCups * StarsPerCup;

    /// <summary>Sets the card up from the player's stages, as it does when the travels window opens.</summary>
    public void SetUp(PlayerRecord saver)
    {
        Unlocked = false;
        if (Index == 0) UnlockThisOne(saver);
        else if (saver.PassedLevelsStars.Count >= Index && saver.PassedLevelsStars[Index - 1].Count / LevelsPerCup >= Stage.Cups)
            UnlockThisOne(saver);
        var stars = Index < saver.PassedLevelsStars.Count ? saver.PassedLevelsStars[Index] : [];
        Cups = Math.Max(0, stars.Count - 1) / LevelsPerCup;
        Stars = stars.Skip(1).Sum();
    }

    /// <summary>Opens the card; the first stage beyond the existing ones gets its star and skill lists.</summary>
    public void UnlockThisOne(PlayerRecord saver)
    {
        if (saver.PassedLevelsStars.Count == Index)
        {
            saver.PassedLevelsStars.Add([Map.LevelMap.StagePlaceholder]);
            saver.PassedLevelsSkillLevel.Add([]);
        }
        Unlocked = true;
    }

    /// <summary>The card's go button: true when Home must reload on that stage (after saving), false when it is the stage shown.</summary>
    public bool Go(PlayerRecord saver)
    {
        if (!Unlocked) return false;
        if (Index == saver.CurrentStage) return false;
        saver.CurrentStage = Index;
        return true;
    }
}
