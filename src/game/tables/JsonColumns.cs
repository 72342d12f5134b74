namespace Lexivo.Game;

/// <summary>One portal of a map and where it leads.</summary>
public sealed class JsonPortal
{
    public int PortalID { get; set; }
    public int TargetMapID { get; set; }
    public int TargetPortalID { get; set; }
}

/// <summary>An item that a monster drops or a compose spot makes, with its chance in percent.</summary>
public sealed class voGetItem
{
    public int Id { get; set; }
    public int Per { get; set; }
}

/// <summary>An item that composing uses up, with its count.</summary>
public sealed class voConsumeItem
{
    public int Id { get; set; }
    public int Cnt { get; set; }
}
