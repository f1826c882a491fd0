/*
 * Checks the weighted choice of a template and the spawner that fills a box with what was chosen.
 * The table gets fixed draws, so its picks are exact, while the spawner runs in a host and is
 * judged by count, name and bounds. Thing makes templates whose objects carry the template's name,
 * which shows where an object came from.
 */
using Vimbrel.Game.Match.Spawning;

namespace Vimbrel.Game.Tests.Match;

public sealed class SpawningTests
{
    [Theory]
    [InlineData(new[] { 0.2f, 0.3f, 0.5f }, 0.1f, "0")]
    [InlineData(new[] { 0.2f, 0.3f, 0.5f }, 0.3f, "1")]
    [InlineData(new[] { 0.2f, 0.3f, 0.5f }, 0.99f, "2")]
    [InlineData(new[] { 0, 0.5f, 0.5f, 0 }, 0, "1")]
    [InlineData(new[] { 0, 0.5f, 0.5f, 0 }, 1, "2")]
    [InlineData(new[] { 9f, -9, 1 }, 0.6f, "2")]
    [InlineData(new[] { 0f, 0 }, 0.5f, null)]
    public void ADrawPicksByWeight(float[] weights, float draw, string? picked)
    {
        var table = new TemplateSpawnerConfig
        {
            templates = [.. weights.Select((weight, i) => new TemplateData(Thing($"{i}"), weight))],
        };
        // With 0.2, 0.3, 0.5, a draw of 0.3 is past 0.2 but within 0.5, so it picks 1. Zero
        // weights are not picked even by draws of 0 and 1. For 9, -9, 1 the result fits weights
        // held between 0 and 1: of a total of 2, 0.6 is 1.2, past the first. No weight at all
        // picks nothing.
        Assert.Equal(picked, table.Pick(draw)?.Name);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 2)]
    public void ASpawnerFillsItsBoxUpToItsLimit(bool atOnce, int afterASecond)
    {
        using var host = new TestHost();
        var holder = new SceneObject("Spawner");
        holder.Transform.Position = Vector3.Up * 100;
        holder.Add(new Spawner3D
        {
            boxCollider = holder.Add(new BoxCollider { Center = Vector3.Right * 10, Size = new Vector3(2, 4, 6) }),
            spawnParent = holder.Transform,
            objectToSpawn = Thing("Fixed"),
            config = new TemplateSpawnerConfig { templates = [new TemplateData(Thing("Picked"), 1)] },
            maxObjects = 20,
            spawnInterval = 0.4f,
            spawnOnStart = atOnce,
        });

        // One spawn every 0.4 seconds gives two in the first second, at 0.4 and 0.8.
        host.StepSeconds(1);
        Assert.Equal(afterASecond, holder.Transform.Children.Count);
        host.StepSeconds(15);

        Assert.Equal(20, holder.Transform.Children.Count);
        Assert.All(holder.Transform.Children, thing =>
        {
            // The table wins over objectToSpawn when both are set.
            Assert.Equal("Picked", thing.Name);
            // The holder at y = 100 and the box's own offset of 10 give the center (10, 100, 0);
            // half of the size 2, 4, 6 is the farthest allowed.
            var offCenter = Vector3.Abs(thing.Position - new Vector3(10, 100, 0));
            Assert.True(Vector3.LessThanOrEqualAll(offCenter, new Vector3(1, 2, 3)));
        });
    }

    [Fact]
    public void ASpawnerWithNothingToSpawnSaysSo()
    {
        using var host = new TestHost(() => new SceneObject("Spawner").Add<Spawner3D>());
        host.StepSeconds(2.1f);
        host.ExpectError("TemplateSpawnerConfig is not assigned.");
        Assert.Contains("ObjectToSpawn or BoxCollider is not set.", host.Messages);
    }

    private static Template Thing(string name) => new(name, () => new SceneObject(name));
}
