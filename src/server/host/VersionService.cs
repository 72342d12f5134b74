namespace Lexivo.Server;

/// <summary>Tells a game where its servers and content are.</summary>
public static class VersionService
{
    /// <summary>A baked reply cannot know the server's address, so its URLs are relative to the root that the client used.</summary>
    public static string Answer(string baked, Uri root)
    {
        var reply = Json.Deserialize<voVersionURL>(baked) ?? new();
        reply.remoteServerURL = new Uri(root, reply.remoteServerURL).AbsoluteUri;
        reply.assetBundleURL = new Uri(root, reply.assetBundleURL).AbsoluteUri;
        reply.quizURL = new Uri(root, reply.quizURL).AbsoluteUri;
        return Json.Serialize(reply);
    }
}
