using Trundel.Game.Economy;

namespace Trundel.Game.Core;

public sealed partial class DataSaver
{
    /// <summary>
    /// The record kept in the save file. Its members, in this order and with these names, are the
    /// file's layout: there is no version number besides them.
    /// </summary>
    public sealed class SaveClass
    {
        public float coins;
        public float diamonds;
        public float hearts;
        public float maxHearts;
        public float superShots;
        public List<List<int>>? passedLevelsStars;
        public int savedAllStars;
        public int currentStage;
        public List<int>? trophys;
        public int currMissionCounter;
        public int currMission;
        public List<List<int>>? passedLevelsSkillLevel;
        public List<int>? lastGoalPoints;
        public int skillLevel;
        public int purchasesDone;
        public bool[]? audioBools;
        public int lastVersion;
        public ushort totalValue;
        public int totalShoots;
        public int totalGoals;
        public int TopCornerGoals;
        public int PoleHits;
        public int BestGoalStreak;
        public int MaxDistGoal;
        public int superShotsDone;
        public int MaxWorld;
        public int MaxLevel;
        public SerializableEnergyManager? energy;
        public CustomizationData.SerializableCustomizationData? customizationData;
        public SerializableExpDetails? expDetails;
        public SerializablePlayerStats? playerStats;
        public SerializableDateTime? lastRuleta;
    }
}
