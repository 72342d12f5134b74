namespace Lexivo.Bake;

/// <summary>Copies the texts that are files of their own, such as the chat filter's words.</summary>
public sealed class PlainTextStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        foreach (var file in bakery.FilesIn("texts"))
            bakery.Copy("resources/" + file.Name, file);
    }
}
