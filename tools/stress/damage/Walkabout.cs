/*
 * LookEverywhere first proves that the way back works, then opens each stop, lets the hand tap
 * about in it, and proves the way back again before the next. One hand serves the whole walk, so
 * its count of touches carries over between stops. The hand never aims at what quits or at the top
 * view, which could end a visit early.
 */
namespace Pellowick.Tools;

/// <summary>Opens every screen and place that reads the save, prods it a little, and finds the way back.</summary>
internal sealed class Walkabout(Driver game, Random dice)
{
    private static readonly (Action<GameManager> Open, int Prods)[] Stops =
    [
        (hub => hub.OpenDailyReward(), 2),
        (hub => hub.OpenDailyTask(), 2),
        (hub => hub.OpenCollection(), 2),
        (hub => hub.OpenManager(), 2),
        (hub => hub.OpenBoostCards(), 2),
        (hub => hub.OpenDiaryLog(), 2),
        (hub => hub.OpenAchievement(), 1),
        (hub => hub.OpenFishLog(), 1),
        (hub => hub.OpenBugLog(), 1),
        (hub => hub.OpenGachaponLog(), 1),
        (hub => hub.OpenSetting(), 0),
        (hub => hub.OpenMap(), 0),
        (hub => hub.OpenPelloHome(), 12),
        (hub => hub.OpenPelloFarm(), 8),
        (hub => hub.OpenOskelShop(), 8),
    ];

    private readonly Fidget hand = new(game, dice)
    {
        Appeal = thing => WayBack.Quits(thing) || thing.GetInParents<UITopView>() is not null ? 0 : 1,
    };

    /// <exception cref="DriverException">Something broke on the way.</exception>
    public void LookEverywhere()
    {
        // A damaged save may be overdrawn from the start, so only a player who was solvent here is
        // held to it at the end.
        var (wayBack, wasSolvent) = (new WayBack(game, hand), Wallets.Overdrawn(SaveManager.data) is null);
        wayBack.Prove();
        foreach (var (open, prods) in Stops)
        {
            open(GameManager.Current);
            // The extra pass only waits, so the last tap also has time to take effect: two prods
            // give waits of 2.5, 0.4 and 0.4 seconds.
            for (var prod = 0; prod <= prods; prod++)
            {
                game.Wait(prod == 0 ? 2.5f : 0.4f);
                if (prod < prods)
                    hand.TryTap(_ => true);
            }
            wayBack.Prove();
        }
        if (wasSolvent && Wallets.Overdrawn(SaveManager.data) is { } wallet)
            throw new DriverException($"The player has less than none of {wallet}.");
    }
}
