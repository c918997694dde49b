namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The boost cards in the three slots; -1 is an empty slot.</summary>
    public sealed class AdsCampaignSave
    {
        public int card1 = -1;
        public int card2 = -1;
        public int card3 = -1;
    }
}
