/*
 * Checks how Singleton finds, creates and keeps a manager in the scene, and how SingletonAsset
 * does so for a loaded asset. Reading Ins may search, create or log, whereas HasInstance only
 * reports, so the order of the reads matters.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Game.Common;
using LanternPairs.Tests.Engine;

namespace LanternPairs.Tests.Common;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void AMissingOrInactiveManagerGetsOneBareStandIn()
    {
        var inactive = World.Scenes.Add(new Node().Hidden()).Add(new Manager());
        // A manager under a hidden node does not count, so Ins makes its own on a new root.
        Assert.False(Manager.HasInstance);

        var made = Manager.Ins;
        Assert.NotSame(inactive, made);
        Assert.Same(made, Manager.Ins);
        Assert.Equal(["", "Manager (Singleton)"], World.Scenes.Roots.Select(root => root.Name));
    }

    [Theory]
    [InlineData(false, "Second")]
    [InlineData(true, "First")]
    public void AManagerIsFoundAnewInEachSceneUnlessItIsPersistent(bool isPersistent, string found)
    {
        // A null component is passed over by With, so one line sets up both cases.
        World.Scenes.Add(new Node("First").With(new Manager(), isPersistent ? new PersistentObject() : null));
        Assert.Equal("First", Manager.Ins.Node.Name);
        World.Scenes.Register("Next", () => [new Node("Second").With(new Manager())]);
        World.Scenes.Load("Next");
        Test.Step();

        // This must come before Ins is read: Second already holds a manager, but HasInstance stays
        // false until Ins looks for it.
        Assert.Equal(isPersistent, Manager.HasInstance);
        Assert.Equal(found, Manager.Ins.Node.Name);
    }

    [Fact]
    public void AMissingAssetIsSoughtAgainAndOfSeveralTheFirstIsKept()
    {
        Assert.Null(Asset.Ins);
        Assert.Null(Asset.Ins);
        var first = new Asset();
        World.Resources.AddAsset(first);
        World.Resources.AddAsset(new Asset());

        Assert.Equal([first, first], [Asset.Ins, Asset.Ins]);
        // Each miss logs an error because the search is repeated. Finding two assets warns once,
        // and the second read uses the kept one.
        Assert.Equal(["Error", "Error", "Warning"], Test.Platform.Log.Entries.Select(entry => entry.Level.ToString()));
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Asset : SingletonAsset<Asset>;
}
