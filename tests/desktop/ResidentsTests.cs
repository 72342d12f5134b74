/*
 * Checks when Residents lets go of the twin it keeps for an asset. Time is counted in calls to
 * EndFrame, so Frames stands in for drawing. The factory given to Residents records the twins in
 * the order they are made, which lets the tests address them by index.
 */
using Lexivo.Desktop;

namespace Lexivo.Tests;

/// <summary>What stays on the graphics card, told apart by twins that only note whether they have been let go.</summary>
public sealed class ResidentsTests
{
    const int LongUnseen = 1200;

    readonly List<Twin> _made = [];
    readonly Residents<TextAsset, Twin> _residents;

    public ResidentsTests() => _residents = new(_ =>
    {
        _made.Add(new());
        return _made[^1];
    });

    [Fact]
    public void ATwinMadeAheadWaitsForItsFirstUseAndIsThenKeptLikeAnyOther()
    {
        var (ahead, seen) = (new TextAsset([]), new TextAsset([]));
        _residents.Prepare(ahead);
        // Reading the indexer makes the twin and counts as a use, so this one ages from here while
        // the prepared one does not.
        _ = _residents[seen];
        Frames(LongUnseen);
        Assert.True(_made[1].IsLetGo);
        Assert.False(_made[0].IsLetGo);

        Assert.Same(_made[0], _residents[ahead]);
        // The use above started the count: the twin survives 1199 frames and goes at the 1200th.
        Frames(LongUnseen - 1);
        Assert.False(_made[0].IsLetGo);
        Frames(1);
        Assert.True(_made[0].IsLetGo);
        Assert.Equal(2, _made.Count);
    }

    [Fact]
    public void ATwinMadeAheadGoesWithItsAsset()
    {
        var ahead = new TextAsset([]);
        _residents.Prepare(ahead);
        // Preparing twice must not make a second twin, which Assert.Single checks below.
        _residents.Prepare(ahead);
        ahead.DestroyNow();
        Frames(1);
        Assert.True(Assert.Single(_made).IsLetGo);
        Assert.False(_residents.Holds(ahead));
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            _residents.EndFrame();
    }

    sealed class Twin : IDisposable
    {
        public bool IsLetGo { get; private set; }

        public void Dispose() => IsLetGo = true;
    }
}
