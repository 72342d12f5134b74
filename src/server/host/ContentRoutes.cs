using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Lexivo.Server;

/// <summary>Answers the game's HTTP requests: the version service, and the baked files laid out as their URLs.</summary>
sealed class ContentRoutes(string folder)
{
    readonly FileExtensionContentTypeProvider _types = new();

    public async Task ServeAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var name = request.Path.Value?.TrimStart('/');
        if (!HttpMethods.IsGet(request.Method) && !HttpMethods.IsHead(request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        }
        else if (!SafePath.TryCombine(folder, name, out var path) || !File.Exists(path))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
        }
        else if (Path.GetFileName(path) == ContentPaths.VersionService)
        {
            response.ContentType = "application/json";
            await response.WriteAsync(Json.Serialize(Locate(await File.ReadAllTextAsync(path), request)));
        }
        else
        {
            response.ContentType = _types.TryGetContentType(path, out var type) ? type : "application/octet-stream";
            response.ContentLength = new FileInfo(path).Length;
            await response.SendFileAsync(path, context.RequestAborted);
        }
    }

    /// <summary>A baked version reply cannot know the server's address, so its URLs are relative to the one the client used.</summary>
    static voVersionURL Locate(string baked, HttpRequest request)
    {
        var root = new Uri($"{request.Scheme}://{request.Host}/");
        var reply = Json.Deserialize<voVersionURL>(baked) ?? new();
        reply.remoteServerURL = new Uri(root, reply.remoteServerURL).AbsoluteUri;
        reply.assetBundleURL = new Uri(root, reply.assetBundleURL).AbsoluteUri;
        reply.quizURL = new Uri(root, reply.quizURL).AbsoluteUri;
        return reply;
    }
}
