/*
 * Builds the log window: a single-column scroll list that gets one prebuilt row as its prefab,
 * above two buttons bound by name to LogViewer's methods.
 */
namespace Lexivo.Content;

/// <summary>The developers' list of log messages.</summary>
public sealed class LogTemplates : IContentPack
{
    public void AddTo(Catalog catalog) => catalog.Add("UI/Common/LogViewer", Viewer);

    static SceneObject Viewer()
    {
        Vector2 cell = new(1160, 60);
        // The cell size serves both row and list, so they can't drift apart; the text takes 1140
        // of the 1160.
        var row = Area(cell.X, cell.Y, Value(out _, cell.X - 20, Small, lines: 2).Aligned(Align.Left).Unstyled()).With(new LogViewerItem());
        return Dialog("LogViewer", 1260,
                ScrollList(1190, 480, cell, columns: 1, out var view, out var grid)
                    .With(new LoopScrollViewManager { _scrollView = view, _grid = grid, _prefab = row }),
                Row(30,
                    Button("Log_Clear", Tone.Plain, out _).Calls<LogViewer>(nameof(LogViewer.OnExit)),
                    Button("Log_Refresh", Tone.Info, out _).Calls<LogViewer>(nameof(LogViewer.OnRefresh))))
            .With(new LogViewer());
    }
}
