namespace Lexivo.Desktop;

/// <summary>
/// Keeps assets' twins on the graphics card until the asset is destroyed or has long been out of sight. A twin that was
/// made ahead of its asset's first use stays until that use, however long it waits.
/// </summary>
/// <param name="letGo">What becomes of a twin that is no longer wanted; by default it is disposed.</param>
sealed class Residents<TAsset, TTwin>(Func<TAsset, TTwin> upload, Action<TAsset, TTwin>? letGo = null) : IDisposable
    where TAsset : Asset
    where TTwin : IDisposable
{
    const int FramesKept = 1200;
    const long NotYetUsed = long.MaxValue;

    readonly Dictionary<TAsset, Resident> _residents = [];
    long _frame;

    public TTwin this[TAsset asset]
    {
        get
        {
            if (!_residents.TryGetValue(asset, out var resident))
                _residents[asset] = resident = new(upload(asset));
            resident.LastUsed = _frame;
            return resident.Twin;
        }
    }

    public bool Holds(TAsset asset) => _residents.ContainsKey(asset);

    /// <summary>Makes the twin of an asset that is soon to be used.</summary>
    public void Prepare(TAsset asset)
    {
        if (!Holds(asset))
            _residents[asset] = new(upload(asset)) { LastUsed = NotYetUsed };
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (asset, resident) in _residents)
        {
            if (asset.Exists() && (resident.LastUsed == NotYetUsed || _frame - resident.LastUsed < FramesKept))
                continue;

            if (letGo is null)
                resident.Twin.Dispose();
            else
                letGo(asset, resident.Twin);
            _residents.Remove(asset);
        }
    }

    public void Dispose()
    {
        foreach (var resident in _residents.Values)
            resident.Twin.Dispose();
        _residents.Clear();
    }

    sealed class Resident(TTwin twin)
    {
        public TTwin Twin => twin;
        public long LastUsed { get; set; }
    }
}
