using System.Globalization;

public static partial class HelperTools
{
    /// <summary>A stage difficulty and a drop level, as the drop-source search lists them.</summary>
    public class DropDifficultyStruct
    {
        public int difficulty;
        public int dropLevel;

        public DropDifficultyStruct(int inputDifficulty, int inputDropLevel)
        {
            difficulty = inputDifficulty;
            dropLevel = inputDropLevel;
        }

        public override string ToString() =>
            difficulty.ToString(CultureInfo.InvariantCulture) + ":" + dropLevel.ToString(CultureInfo.InvariantCulture);
    }
}
