/*
 * Walks the active nodes of the loaded scenes, collects the drawables that the camera's layers and
 * depth range let through, then sorts and draws them. Draw stores the view matrix that gathering
 * and placement read, so DrawMembers relies on a Draw having set it. DrawMembers handles one
 * group's contents on the same list, appending its entries and removing them once drawn.
 */
using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>Gathers what one camera sees, sorts it and draws it.</summary>
internal sealed class DrawList(Camera camera)
{
    // Used as a stack: a group's members lie after the entries among which the group was sorted.
    private readonly List<Entry> _entries = [];
    private Matrix4x4 _worldToView;

    public void Draw(Painter painter)
    {
        _worldToView = camera.WorldToView;
        foreach (var scene in EngineContext.Local<SceneRegistry>().Loaded)
        {
            foreach (var root in scene.RootList) Gather(root);
        }

        DrawFrom(0, painter, Color.White, flash: 0);
    }

    public void DrawMembers(SpriteGroup group, Painter painter, Color tint, float flash)
    {
        var start = _entries.Count;
        GatherContents(group.Node);
        DrawFrom(start, painter, tint, flash);
    }

    private void Gather(Node node)
    {
        if (!node.IsActiveInHierarchy) return;

        // All that lies below a canvas is the canvas's to draw.
        if (node.Get<Canvas>() is { } canvas)
        {
            if (canvas is { IsInWorld: true, IsRunning: true } && camera.Sees(node.Layer)) Add(canvas);
        }
        else if (node.Get<SpriteGroup>() is { IsRunning: true } group)
        {
            Add(group);
        }
        else
        {
            GatherContents(node);
        }
    }

    private void GatherContents(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Leaves groups out because DrawMembers starts here with the group's own node: a group
            // that added itself would be drawn within itself without end.
            if (node.Components[i] is { IsRunning: true } and IWorldDrawable and not SpriteGroup && camera.Sees(node.Layer))
                Add(node.Components[i]);
        }

        for (var i = 0; i < node.Children.Count; i++) Gather(node.Children[i]);
    }

    private void Add(Component drawable)
    {
        var depth = Vector3.Transform(drawable.Node.Position, _worldToView).Z;
        // A group passes at any depth, since its members are tested at their own depths when they
        // are gathered.
        if (drawable is SpriteGroup || depth is >= Camera.NearDistance and <= Camera.FarDistance)
            _entries.Add(new Entry(drawable, ((IWorldDrawable)drawable).SortingOrder, depth, _entries.Count));
    }

    private void DrawFrom(int start, Painter painter, Color tint, float flash)
    {
        // Fixed before drawing, because a group drawn in the loop may append entries past it and
        // take them off again. The loop indexes the list rather than holding the span, which would
        // go stale if the list grew.
        var end = _entries.Count;
        CollectionsMarshal.AsSpan(_entries)[start..].Sort();
        var saved = painter.Canvas.SaveCount;
        for (var i = start; i < end; i++)
        {
            var drawable = _entries[i].Drawable;
            try
            {
                var placement = new Placement(camera, drawable.Node.WorldMatrix * _worldToView, tint, flash);
                ((IWorldDrawable)drawable).Draw(painter, placement);
            }
            catch (Exception exception)
            {
                // It would fail again in every frame, and flood the log.
                drawable.Enabled = false;
                painter.Canvas.RestoreToCount(saved);
                EngineContext.Report(exception);
            }
        }

        _entries.RemoveRange(start, _entries.Count - start);
    }

    private readonly record struct Entry(Component Drawable, int Order, float Depth, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// Lower orders come first, then greater depths: at equal order, depth 12 is drawn before
        /// 10. The index settles ties by gathering order, which the sort alone would not preserve.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index.CompareTo(other.Index);
    }
}
