using Lexivo.Content;

namespace Lexivo.Tests;

/// <summary>The version lines in the corner of the title and the sign-in form, for whoever looks after the game.</summary>
public sealed class SmallPrintTests
{
    [Theory]
    [InlineData(eTargetUrl.NONE, false)]
    [InlineData(Editions.Usual, true)]
    public void The_version_lines_lie_on_clear_sky_at_any_window_size(eTargetUrl edition, bool signIn)
    {
        using var play = Playthrough.Launch(edition);
        play.Served.Remove(ContentPaths.NoticeCheckSum);
        var version = signIn ? play.Await<LoginUI>()._version : play.Await<Main>()._version;
        play.WaitUntil(() => version.Text.Length > 0);

        foreach (var size in (Vector2[])[new(1280, 720), new(1024, 768), new(1920, 1080)])
        {
            Screen.Size = size;
            // Long enough for every cloud to drift to and fro.
            for (var frame = 0; frame < 25 / play.FrameLength; frame += 10)
            {
                play.Step(10);
                var text = Inked(version);
                var over = Interface.ListShown()
                    .Where(shown => shown.What is Widget { } widget && widget != version && shown.Alpha > 0.05f
                        && widget.Bounds.Width < Screen.Area.Width && widget.Bounds.Overlaps(text))
                    .Select(shown => shown.What.Object.Parent?.Name + "/" + shown.What.Object.Name);
                Assert.True(!over.Any(), $"In a window of {size} the version lines meet {string.Join(", ", over)}.");
                Assert.True(Screen.Area.Intersect(text) == text, $"In a window of {size} the version lines leave the window.");
            }
        }
    }

    /// <summary>Where a label's letters are, as it draws them.</summary>
    static Rect Inked(Label label)
    {
        var (area, extent) = (label.Bounds, label.Layout.Extent);
        var spare = area.Size - extent;
        var topLeft = new Vector2(area.Min.X + spare.X * label.Align.Fraction(), area.Max.Y - spare.Y * label.Drop);
        return new(topLeft - new Vector2(0, extent.Y), topLeft + new Vector2(extent.X, 0));
    }
}
