/*
 * Checks the scenery that Scenery.Build places from a SceneryPlan: that it keeps off the spots
 * characters use, repeats for an equal plan, changes with the seed, and returns lights that start
 * hidden. The placement tests vary one base plan and read the result through FeetOf, which builds
 * into a root of its own; the light test builds into Root.
 */
using Pellowick.Tests;

namespace Pellowick.Journeys;

public sealed class SceneryTests : Stage
{
    private static readonly SceneryPlan Plan = new()
    {
        City = Cities.Cloverdell,
        Floor = Rect.Between(new(-2.7f, -3), new(2.7f, 3.2f)),
        Entrances = [new(1, 3.2f)],
        RoadY = 4.2f,
        KeepClear = [new(3.4f, 0), new(1.3f, 5.5f)],
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingStandsWhereCharactersGo(bool indoors)
    {
        // Besides KeepClear, this samples a step beyond the entrance, a corner just inside the
        // floor and both ends of the road at RoadY.
        Vector2[] trodden = [.. Plan.KeepClear, new(1, 3.5f), new(-2.5f, -2.8f), new(4, 4.2f), new(-4, 4.2f)];
        var plans =
            from city in Enum.GetValues<Cities>()
            from seed in Enumerable.Range(0, 7)
            select Plan with
            {
                City = city,
                Seed = seed,
                Indoors = indoors,
            };

        foreach (var plan in plans)
        {
            var feet = FeetOf(plan);
            Assert.NotEmpty(feet);
            Assert.DoesNotContain(feet, foot => trodden.Any(point => Vector2.Distance(point, foot) < 0.22f));
        }
    }

    [Fact]
    public void TheSeedAloneDecidesTheLook()
    {
        Assert.Equal(FeetOf(Plan), FeetOf(Plan));
        Assert.NotEqual(FeetOf(Plan), FeetOf(Plan with { Seed = 1 }));
    }

    [Fact]
    public void NightLightsStartOffAndEscapeTheTint()
    {
        var night = new Material { Color = Color.Black };

        var lights = Scenery.Build(Root, Plan, night);

        Assert.NotEmpty(lights);
        Assert.All(lights, light => Assert.False(light.IsShown));
        // The black tint makes a tinted light stand out, and a light without a material fails too,
        // as null is not white.
        Assert.All(lights, light => Assert.Equal(Color.White, light.Material?.Color));
    }

    private static List<Vector2> FeetOf(SceneryPlan plan)
    {
        var root = new SceneObject("Location");
        Scenery.Build(root, plan, tint: null);
        // The order is kept, so equal lists also mean that things were built in the same sequence.
        return
        [
            .. root.GetAll<SortGroup>()
                .Where(group => group.Order == 0)
                .Select(group => group.Object.Position),
        ];
    }
}
