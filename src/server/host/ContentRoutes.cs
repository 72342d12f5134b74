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
            await response.WriteAsync(VersionService.Answer(await File.ReadAllTextAsync(path), new($"{request.Scheme}://{request.Host}/")));
        }
        else
        {
            response.ContentType = _types.TryGetContentType(path, out var type) ? type : "application/octet-stream";
            response.ContentLength = new FileInfo(path).Length;
            await response.SendFileAsync(path, context.RequestAborted);
        }
    }
}
