/*
 * Turns the trees under the registered panels into one stack of panels, bottom first, each holding
 * a flat list of what it shows in drawing order. Compose rebuilds all of it on each call: Gather
 * walks down from the outermost panels, Stack sorts each panel in as it is met, and LayBoard then
 * settles where the board goes. Draw reads the result from the bottom up and Hit from the top
 * down, so both go by the same order.
 */
namespace Lexivo.Engine;

/// <summary>A widget or a model on screen, with what it inherits from above.</summary>
public readonly record struct Shown(Component What, float Alpha, Rect? Clip, bool TakesPointer, Tier Tier);

/// <summary>Walks the widget trees and stacks what they show, for drawing and for hit tests.</summary>
sealed class Compositor
{
    const float DisabledAlpha = 0.5f;

    /// <summary>
    /// Compose refills this list and returns it, so a result holds only until the next call.
    /// </summary>
    readonly List<Panel> _stack = [];
    readonly List<Renderer> _models = [];

    public Compositor() => World.Service<PointerRouter>();

    public List<Panel> Panels { get; } = [];

    /// <summary>The topmost modal panel as of the last <see cref="Compose"/>, which the board lies under.</summary>
    public Panel? Modal { get; private set; }

    /// <summary>The panels from the bottom up, with their contents as of now.</summary>
    public List<Panel> Compose()
    {
        _stack.Clear();
        foreach (var panel in Panels)
        {
            // A nested panel is reached by the walk from its outermost ancestor; starting from it
            // as well would stack it twice.
            if (panel.Object.Parent?.GetAbove<Panel>() is null && !panel.Object.IsDoomed)
                Gather(panel.Object, null, new(panel, 1, null, true, Tier.Overlay));
        }
        LayBoard();
        return _stack;
    }

    public Shown? Hit(Vector2 point)
    {
        var stack = Compose();
        for (var level = stack.Count - 1; level >= 0; level--)
        {
            var contents = stack[level].Contents;
            for (var i = contents.Count - 1; i >= 0; i--)
            {
                // A solid widget that takes no pointer lets the search go on to what lies beneath
                // it. Alpha is not looked at, so a fully transparent widget can still be hit.
                if (contents[i] is { TakesPointer: true, What: Widget { Solid: true } widget } shown
                    && (shown.Clip?.Contains(point) ?? true) && widget.Contains(point))
                {
                    return shown;
                }
            }
        }
        return null;
    }

    public void Draw(IPainter painter)
    {
        Rect? clip = null;
        var screen = Screen.Area;
        foreach (var panel in Compose())
        {
            var contents = panel.Contents;
            for (var i = 0; i < contents.Count; i++)
            {
                var shown = contents[i];
                if (shown.Alpha <= 0 || shown.Clip is { IsEmpty: true })
                    continue;
                if (shown.Clip != clip)
                    painter.Clip(clip = shown.Clip);

                if (shown.What is Widget widget)
                    DrawWidget(painter, widget, shown.Alpha, clip ?? screen);
                else
                    i = DrawModels(painter, contents, i);
            }
        }
        painter.Clip(null);
    }

    /// <summary>
    /// Takes the board out of the stack, and lays it back at the higher of the places asked for: right under the topmost modal
    /// panel, or at its own depth when a caller opened it there.
    /// </summary>
    void LayBoard()
    {
        var boardLevel = _stack.FindLastIndex(panel => panel.IsBoard);
        var modalLevel = _stack.FindLastIndex(panel => panel.Modal && !panel.IsBoard);
        Modal = modalLevel < 0 ? null : _stack[modalLevel];
        if (boardLevel < 0)
            return;

        var board = _stack[boardLevel];
        // Only the topmost board can stay, and only if it is open at its depth and not below the
        // modal panel. With the board at 2 and the modal at 4, it is taken out, the modal drops to
        // 3, and the board goes in at 3, pushing the modal back to 4. With no modal, a board not
        // open at its depth is left out altogether.
        _stack.RemoveAll(panel => panel.IsBoard && (panel != board || !board.IsOpenAtDepth || boardLevel < modalLevel));
        if (_stack.Contains(board))
        {
            Dim(board, board.Dimming);
        }
        else if (Modal is not null)
        {
            _stack.Insert(_stack.IndexOf(Modal), board);
            Dim(board, Modal.Dimming);
        }

        static void Dim(Panel board, float dimming)
        {
            var contents = board.Contents;
            // Gather refills the contents for each Compose, so the dimming does not build up from
            // one call to the next.
            for (var i = 0; i < contents.Count; i++)
                contents[i] = contents[i] with { Alpha = contents[i].Alpha * dimming };
        }
    }

    static void DrawWidget(IPainter painter, Widget widget, float alpha, Rect view)
    {
        const float ShadowReach = 16;
        var placement = widget.Placement;
        // The area is grown by the reach on each side, so a widget just outside the view is still
        // drawn when its shadow may fall inside.
        if (widget.Area.Transformed(placement).Inset(-ShadowReach).Overlaps(view))
            widget.Draw(painter, alpha, placement);
    }

    /// <summary>Draws a run of renderers as one model and returns the index of its last.</summary>
    int DrawModels(IPainter painter, List<Shown> contents, int first)
    {
        _models.Clear();
        // A widget or another clip ends the run, and the first part's alpha serves for all. With
        // renderers at 3, 4 and 5 the result is 5, and the caller's loop goes on at 6.
        for (var i = first; i < contents.Count && contents[i].What is Renderer part && contents[i].Clip == contents[first].Clip; i++)
            _models.Add(part);
        painter.DrawModels(_models, contents[first].Alpha);
        return first + _models.Count - 1;
    }

    /// <summary>
    /// The inherited state is passed by value, so what a node changes reaches its own contents and
    /// its children but not its siblings. The sheet is null until a running panel is met, and
    /// nothing is collected before that.
    /// </summary>
    void Gather(SceneObject node, Panel? sheet, Shown inherited)
    {
        Widget? clipper = null;
        // This pass comes first so that the order of components on a node does not matter: a group
        // or disabled control fades widgets listed before it too. A group at 0.5 with a disabled
        // control gives 0.25.
        foreach (var component in node.Components)
        {
            if (component is Group { IsRunning: true } group)
            {
                inherited = inherited with { Alpha = inherited.Alpha * group.Alpha, TakesPointer = inherited.TakesPointer && group.TakesPointer };
                // A panel that inherits BySibling gets no place of its own; its contents join the
                // enclosing sheet in tree order.
                if (group is Panel panel && (panel.Tier != Tier.Inherited || inherited.Tier != Tier.BySibling))
                    sheet = Stack(panel, ref inherited);
            }
            else if (component is Control { Interactable: false })
            {
                inherited = inherited with { Alpha = inherited.Alpha * DisabledAlpha };
            }
        }

        foreach (var component in node.Components)
        {
            if (component.IsRunning && (component is Widget || (component is Renderer && node.Layer == Layers.Interface)))
                sheet?.Contents.Add(inherited with { What = component });
            if (component is Widget { Clips: true } widget)
                clipper = widget;
        }

        // Narrowed only after the node's own widgets were added, so a clipper cuts its children
        // but not itself.
        if (clipper is not null)
            inherited = inherited with { Clip = inherited.Clip?.Intersect(clipper.Bounds) ?? clipper.Bounds };
        foreach (var child in node.Children)
        {
            if (child.IsActiveInScene)
                Gather(child, sheet, inherited);
        }
    }

    Panel Stack(Panel panel, ref Shown inherited)
    {
        if (panel.Tier != Tier.Inherited)
            inherited = inherited with { Tier = panel.Tier };
        panel.Level = (inherited.Tier, panel.Depth);
        panel.Contents.Clear();

        var place = _stack.Count;
        // Tier is compared before depth. Stopping at an equal level puts the later panel on top:
        // among depths 0 and 2 of one tier, a new 2 goes last and a 1 in between.
        while (place > 0 && _stack[place - 1].Level.CompareTo(panel.Level) > 0)
            place--;
        _stack.Insert(place, panel);
        return panel;
    }
}
