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
        else if (!SafePath.TryCombine(folder, name, out var path) || !File.Exists(path) || LeadsOutside(path))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
        }
        else if (Path.GetFileName(path) == ContentPaths.VersionService)
        {
            response.ContentType = "application/json";
            await response.WriteAsync(VersionService.Answer(await File.ReadAllTextAsync(path), new($"{request.Scheme}://{request.Host}/")));
        }
        else
        {
            response.ContentType = _types.TryGetContentType(path, out var type) ? type : "application/octet-stream";
            // A link's own length is that of the name it holds.
            var file = new FileInfo(path);
            response.ContentLength = (file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file).Length;
            await response.SendFileAsync(path, context.RequestAborted);
        }
    }

    /// <summary>A link under the folder, the file's own or a folder's on the way to it, may point anywhere.</summary>
    bool LeadsOutside(string path)
    {
        var root = Path.GetFullPath(folder);
        for (var step = path; step.Length > root.Length; step = Path.GetDirectoryName(step)!)
        {
            var target = new FileInfo(step).ResolveLinkTarget(returnFinalTarget: true);
            if (target is not null && !SafePath.TryCombine(root, Path.GetRelativePath(root, target.FullName), out _))
                return true;
        }
        return false;
    }
}
