using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Lexivo.Tests;

/// <summary>
/// The baked content over real HTTP on loopback, but for one file, which it sends half of and then holds on to for as long
/// as the client waits.
/// </summary>
public sealed class StallingSite : IAsyncDisposable
{
    readonly string _folder = new ServerSettings().ServedFolder;
    readonly TaskCompletionSource _halfSent = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly WebApplication _web;

    StallingSite(string stalled)
    {
        Stalled = stalled;
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        _web = builder.Build();
        _web.Run(AnswerAsync);
    }

    /// <summary>The path of the file that stalls, such as "Course/QuestionData/STEP_2.zip".</summary>
    public string Stalled { get; }

    /// <summary>While false, it serves the stalled file whole too.</summary>
    public bool Stalls { get; set; } = true;

    public Uri Url => new(_web.Urls.First() + "/");

    /// <summary>Done once half of the stalled file has gone out.</summary>
    public Task HalfSent => _halfSent.Task;

    public static async Task<StallingSite> StartAsync(string stalled)
    {
        var site = new StallingSite(stalled);
        await site._web.StartAsync();
        return site;
    }

    public async ValueTask DisposeAsync() => await _web.DisposeAsync();

    async Task AnswerAsync(HttpContext context)
    {
        var path = Uri.UnescapeDataString(context.Request.Path.Value!.TrimStart('/'));
        if (!SafePath.TryCombine(_folder, path, out var file) || !File.Exists(file))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var bytes = await File.ReadAllBytesAsync(file);
        context.Response.ContentLength = bytes.Length;
        if (!Stalls || path != Stalled)
        {
            await context.Response.Body.WriteAsync(bytes);
            return;
        }

        await context.Response.Body.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
        await context.Response.Body.FlushAsync();
        _halfSent.TrySetResult();
        await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { });
    }
}
