namespace Pellowick.Tools;

/// <summary>Every highlight from the first station to double time, with the first words of Tibbs.</summary>
internal sealed class TutorialTour : Tour
{
    protected override void Walk()
    {
        Start(save => save.tutorialData = new() { introCuts = true });
        Shot("opening");
        var (player, steps) = (new Newcomer(Game), 0);
        player.Tapping += target =>
        {
            if (target == "Highlight")
                Shot($"step-{++steps:00}");
        };
        player.PlayUntil(() => Save.tutorialData.doubleTimeTut, seconds: 1200);
    }
}
