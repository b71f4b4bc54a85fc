/*
 * Carries the player's progress between the live state and the bytes on disk. ToSaveClass fills a
 * record for SaveData and Pay, and Apply copies one back on load or when Pay undoes a change. A
 * new member needs a line in both, or its value is lost.
 */
using Trundel.Game.Economy;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;

namespace Trundel.Game.Core.Save;

public sealed partial class DataSaver
{
    /// <summary>
    /// The record kept in the save file. Its members, in this order and with these names, are the
    /// file's layout: there is no version number besides them.
    /// </summary>
    public sealed class SaveClass
    {
        public float Coins;
        public float Diamonds;
        public float Hearts;
        public float MaxHearts;
        public float SuperShots;
        /// <summary>
        /// Only the outer list is copied on save and load; the inner lists stay shared with the
        /// live state.
        /// </summary>
        public List<List<int>>? PassedLevelsStars;
        public int SavedAllStars;
        public int CurrentStage;
        public List<int>? Trophies;
        public int CurrMissionCounter;
        public int CurrMission;
        public List<List<int>>? PassedLevelsSkillLevel;
        public List<int>? LastGoalPoints;
        public int SkillLevel;
        public int PurchasesDone;
        public bool[]? AudioBools;
        public int LastVersion;
        public ushort TotalValue;
        public int TotalShoots;
        public int TotalGoals;
        public int TopCornerGoals;
        public int PoleHits;
        public int BestGoalStreak;
        public int MaxDistGoal;
        public int SuperShotsDone;
        public int MaxWorld;
        /// <summary>
        /// Apply ignores this and counts PassedLevelsStars[MaxWorld] instead: 12 entries there give
        /// 12.
        /// </summary>
        public int MaxLevel;
        /// <summary>
        /// When null, Apply builds one from Hearts and MaxHearts cut to whole numbers, so 4.7
        /// counts as 4.
        /// </summary>
        public SerializableEnergyManager? Energy;
        public CustomizationData.SerializableCustomizationData? CustomizationData;
        public SerializableExpDetails? ExpDetails;
        public SerializablePlayerStats? PlayerStats;
        /// <summary>
        /// Null loads as DateTime.MinValue.
        /// </summary>
        public SerializableDateTime? LastWheelSpin;
    }
}
