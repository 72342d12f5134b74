namespace Lexivo.Server;

/// <summary>Choosing which of the owned characters to play as.</summary>
public sealed class Characters : Feature
{
    /// <summary>Shows the player's character and costume, as they now are, to the others in the room.</summary>
    public static void AnnounceLook(Session session)
    {
        var look = session.Player.Look;
        session.Room?.Tell(ToClient.NTF_SC_USER_CHARACTER_CHANGE, except: session, record: new()
        {
            nick = session.Nick,
            uidx = session.Player.Index,
            cidx = look.cidx,
            Mark = look.Mark,
            Wings = look.Wings,
            Aura = look.Aura,
        });
    }

    protected override void Register() => On(ToServer.REQ_CS_USER_CHARACTER_CHANGE, Change);

    /// <summary>The reply names the character in use, so a wish for one that is not owned is answered with the old one.</summary>
    static void Change(Session session, Proto_CharChange request)
    {
        var profile = session.Profile;
        if (profile.charList.Find(owned => owned.cidx == request.cidx) is { } chosen)
        {
            (profile.pid, profile.cidx) = (chosen.pId, chosen.cidx);
            session.Save();
            AnnounceLook(session);
        }
        session.Send(ToClient.RES_SC_USER_CHARACTER_CHANGE, new() { pId = profile.pid, cidx = profile.cidx });
    }
}
