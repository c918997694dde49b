namespace Pellowick.Scenes;

public sealed partial class LocationScene
{
    private const string Lamplighter = "wick";
    private const string LamplighterTemplate = "Locations/Lamplighter";

    private static readonly TimeRange LamplightersHours = new([(17, 24), (0, 7)]);

    /// <summary>He is already here, as the one to talk to or as the visitor.</summary>
    private bool LamplighterIsBusy =>
        plan.File.Talker?.Who == Lamplighter
        || (plan.File.Boost is { } boost && SceneBoostTable.Find(boost).Who == Lamplighter);

    /// <summary>Indoors the light never changes. Outdoors the lamplighter is about while the lamps are lit.</summary>
    private void AddLight()
    {
        if (plan.File.Indoor)
            root.Child("IndoorLight").Add(new ForceMaterialColor { mat = Daylight, color = Color.White });
        else if (!IsFirst && !plan.IsEvent && !LamplighterIsBusy)
            AddLamplighter();
    }

    /// <summary>He stands across the road, and is built only in the hours in which he is shown.</summary>
    private void AddLamplighter()
    {
        Resources.Register(LamplighterTemplate, () => LamplighterFigure());
        var place = world
            .Child("Lamplighter")
            .At(Floor.Gate.X < 0 ? -2.6f : 2.6f, FloorPlan.RoadY + 0.65f)
            .Hidden();
        place.Add(new ContentLoader { _levelObject = LamplighterTemplate });
        controller.spawnables.Add(new(place, LamplightersHours));
    }

    private static SceneObject LamplighterFigure()
    {
        var figure = new SceneObject("Figure");
        Cast.Build(figure, Lamplighter).Scaled(0.85f);
        return figure;
    }
}
