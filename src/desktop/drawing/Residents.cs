namespace Lexivo.Desktop;

/// <summary>Keeps assets' twins on the graphics card until the asset is destroyed or has long been out of sight.</summary>
sealed class Residents<TAsset, TTwin>(Func<TAsset, TTwin> upload) : IDisposable
    where TAsset : Asset
    where TTwin : IDisposable
{
    const int FramesKept = 1200;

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

    public void EndFrame()
    {
        _frame++;
        foreach (var (asset, resident) in _residents)
        {
            if (asset.Exists() && _frame - resident.LastUsed < FramesKept)
                continue;

            resident.Twin.Dispose();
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
