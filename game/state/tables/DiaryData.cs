namespace Pellowick.Game;

/// <summary>The pages of the diary.</summary>
public sealed class DiaryData : ITable
{
    public static string File => "tables/diary.json";

    public IReadOnlyList<Data> data { get; init; } = [];

    /// <summary>One page.</summary>
    public sealed class Data
    {
        public required Sprite diaryIcon { get; init; }
        public required StringT description { get; init; }

        /// <summary>The hint shown until the page is earned.</summary>
        public required StringT requirementDescription { get; init; }

        public int amount { get; init; }

        /// <summary>For a page about a place: the location whose opening earns it.</summary>
        public int? location { get; init; }
    }
}
