namespace Lexivo.Server;

/// <summary>Opens maps for the codes that are printed in the books.</summary>
public sealed class MapCodes : Feature
{
    /// <summary>The map that a player starts in needs no code.</summary>
    protected internal override void OnEnrolled(Player player) => player.Profile.MapOpenList.Add(player.Profile.mapNo);

    protected override void Register() => On(ToServer.REQ_CS_MapOpen, Open);

    void Open(Session session, REQ_CS_MAPOPEN request)
    {
        var maps = Rules.Maps.Where(map => map.QR != "" && map.QR == request.QR).Select(map => map.ID).ToList();
        session.Profile.MapOpenList = [.. session.Profile.MapOpenList.Union(maps)];
        session.Save();
        session.Send(ToClient.RES_SC_MapOpen, new() { TF = maps.Count > 0 ? 1 : 0, OpenMapList = maps });
    }
}
