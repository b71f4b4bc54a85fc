
namespace Trundel.Game.Core.Save;

public sealed partial class PlayerStateHolder
{
    /// <summary>An editor preset that rebuilds the current stage at start-up.</summary>
    public sealed class Testing
    {
        public bool IsTesting;
        public int CurrentLevel;
        public int StarsPerLevel;
        public int CurrSkillLevel;
    }
}
