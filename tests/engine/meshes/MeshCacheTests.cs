/*
 * Checks how long the mesh cache keeps an entry, by counting factory calls across calls to
 * Resources.UnloadUnused, each of which ends a level.
 */
namespace Swervolane.Engine.Tests;

public sealed class MeshCacheTests : EngineTest
{
    [Fact]
    public void WhatTheLastTwoLevelsAskedForIsSharedAndTheRestIsBuiltAgain()
    {
        var builds = 0;
        // Returns a new array per build, so reference identity tells a cached entry from a rebuilt
        // one.
        object Ask(int key) => MeshCache.Get(key, () => new object[] { builds++ });

        var (kept, dropped) = (Ask(1), Ask(2));
        Resources.UnloadUnused();
        Assert.Same(kept, Ask(1));
        // Key 2 was not asked for since the previous unload, so this one drops it, while key 1
        // stays.
        Resources.UnloadUnused();

        Assert.Same(kept, Ask(1));
        Assert.NotSame(dropped, Ask(2));
        Assert.Equal(3, builds);
    }

    [Fact]
    public void AnEntryBuiltWhileAnotherIsBuiltIsKeptToo()
    {
        var builds = 0;
        // Building 101 asks for 100 from inside its own factory, so the cache is entered again
        // before the outer entry is stored.
        string Ask(int key) => MeshCache.Get(key, () => (builds++, key) is (_, 100) ? "leaf" : Ask(key - 1) + "+");

        Assert.Equal("leaf+", Ask(101));
        Assert.Equal("leaf", Ask(100));
        Assert.Equal(2, builds);
    }
}
