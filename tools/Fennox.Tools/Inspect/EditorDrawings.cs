/*
 * Goes through the live components on each draw, brings them up to date and, if there is a camera,
 * sketches markers over them. Refresh changes the scene itself: it drops nodes to the ground,
 * recomputes cover positions and lays out texts and lists. Sketch then draws nodes, paths, cover
 * and soldiers through a Sketchpad, in colours that StateColor picks from their state. For each
 * component Refresh comes first, so its marker shows where it has just been put. Both switch on
 * type and flags, and a component that matches no case is passed over.
 */
namespace Fennox.Tools;

/// <summary>What components show of themselves, and do to themselves, while a scene is inspected.</summary>
public sealed class EditorDrawings : ScreenQuads
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Yellow = new(1, 0.92f, 0.016f), Blue = new(0.1f, 0.5f, 1);

    /// <summary>Without one, components are only brought up to date.</summary>
    public Camera? Camera { get; init; }

    public Entity? Selected { get; set; }

    public override void Draw(QuadBatch batch)
    {
        // A copy, since refreshing can change the scene while the loop is still running.
        foreach (var component in World.Current.Live<Component>().ToArray())
        {
            // Happens again on every draw, so a case added there must bear being repeated.
            Refresh(component);
            if (Camera != null)
                Sketch(component, new Sketchpad(batch, Camera));
        }
    }

    static void Refresh(Component component)
    {
        switch (component)
        {
            case PatrolNode { showAll: true, snapToGround: true } node:
                Drop(node.Entity, 5, node.groundLayer, 0);
                break;
            case CoverPoint point:
                // The drop has to come before SetPositions, or the hiding and firing spots would
                // be worked out from the height the node had before.
                if (point is KZ_CoverNode { alwaysDisplay: true, snapToGround: true } cover)
                    Drop(cover.Entity, 3, cover.groundLayer, cover.nodeToGroundHight);
                point.SetPositions();
                break;
            case KZ_DrawNodeLine { isShowPatrolPath_b: true } path:
                // Path nodes are kept 0.1 above the ground, if there is ground within 5 below
                // them.
                Array.ForEach(path.patrolNodes, node => Drop(node, 5, path.lay, 0.1f));
                break;
            case TextSet words:
                words.ReplaceSpace();
                break;
            // A text without spaces is left alone, which spares it from being set again on every
            // draw.
            case TextHyperlink links when links.Text.Contains(' '):
                links.SetText();
                break;
            case VQ_Utility.BGResize background and not Game.BGResize:
                background.ResizeBG();
                break;
            case Game.Content list:
                list.FitToCells();
                break;
            case MoreGamesIDValue number:
                number.SettingID();
                break;
        }
    }

    void Sketch(Component component, Sketchpad pad)
    {
        switch (component)
        {
            case PatrolNode { showAll: true } node:
                pad.Box(node.Entity.Position, Vector3.One, StateColor(node.Entity, node.occupied, node.isActive));
                // Without showCircle the list is empty and neither stopping distance is drawn.
                foreach (var radius in node.showCircle ? (float[])[node.maxStopDistance, node.miniStopDistance] : [])
                    pad.Circle(node.Entity.Matrix, radius, node.circleColor, node.m_Theta);
                break;
            case CoverNodeScript node:
                // Passing null means this kind of node never shows as selected; red here means
                // neither occupied nor open.
                SketchCover(pad, node, node.nodeRadiu, 2 * node.nodeRadiu, StateColor(null, node.isOccupied_b, node.IsOpen));
                break;
            case KZ_CoverNode { alwaysDisplay: true } node:
                var color = StateColor(node.Entity, node.occupied, node.IsOpen);
                SketchCover(pad, node, node.downNodeRadius, node.upNodeRadius, color);
                break;
            case KZ_DrawNodeLine { isShowPatrolPath_b: true } path:
                // Pairs each node with the next: A, B, C gives A-B and B-C. The path isn't closed,
                // and a single node gives no line.
                foreach (var (from, to) in path.patrolNodes.Zip(path.patrolNodes.Skip(1)))
                    pad.Line(from.Position, to.Position, Yellow);
                break;
            case ss { m_Transform: { } space } circle:
                pad.Circle(space.Matrix, circle.m_Radius, circle.m_Color, circle.m_Theta);
                break;
            case MyGizmo marker:
                SketchMarker(pad, marker);
                break;
            case Enemy { showGizmos: true } soldier:
                SketchSoldier(pad, soldier);
                break;
        }
    }

    /// <summary>
    /// Selection beats occupied, and occupied beats active, so a node that is occupied but inactive
    /// is yellow. The null test keeps "nothing selected" from matching a node passed as null.
    /// </summary>
    Color StateColor(Entity? selectable, bool occupied, bool active) =>
        selectable != null && selectable == Selected ? Red : occupied ? Yellow : active ? Green : Red;

    static void SketchCover(Sketchpad pad, CoverPoint node, float lowerRadius, float upperRadius, Color color)
    {
        pad.Sphere(node.HidingSpot, lowerRadius, color);
        pad.WireSphere(node.FiringSpot, upperRadius, color);
    }

    static void SketchMarker(Sketchpad pad, MyGizmo marker)
    {
        var entity = marker.Entity;
        if (marker.gizmoType == MyGizmo.GizmoType.Sphere)
            pad.Sphere(entity.Position, marker.Sphere_radius, marker._color);
        else
            pad.Box(entity.Position, new(marker.Cube_x, marker.Cube_y, marker.Cube_z), marker._color);
        if (marker.showForward)
            pad.Line(entity.Position, entity.Position + entity.Forward * marker.length, Red);
        // Here the drop is part of the sketch, so such a marker is moved only when there is a
        // camera. The solid sphere marks the ground, the wire one the marker's new position above
        // it.
        if (marker.setHeight && Drop(entity, 20, marker.groundLayer, marker.height) is { } ground)
        {
            pad.Sphere(ground, marker.Sphere_radius, marker._color);
            pad.WireSphere(entity.Position, marker.Sphere_radius, marker._color);
        }
    }

    static void SketchSoldier(Sketchpad pad, Enemy soldier)
    {
        const float reach = 15;
        var (at, facing) = (soldier.Entity.Position, soldier.Entity.Forward);
        // Four high and centred two above the target, so the post stands on it.
        pad.Box(soldier.targetPos + Vector3.UnitY * 2, new(0.5f, 4, 0.5f), Blue);
        pad.Line(at, soldier.targetPos, Blue);
        // Uses the position alone, so the soldier's turn and scale don't distort the circle.
        pad.Circle(Matrix4x4.CreateTranslation(at), reach, Color.White with { A = 0.6f }, soldier.m_Theta);
        // Half the view angle to either side: 90 gives lines at -45 and 45 degrees from where the
        // soldier faces.
        foreach (var side in (float[])[-0.5f, 0.5f])
            pad.Line(at, at + Rotations.Euler(0, side * soldier.viewAngle, 0).Rotate(facing) * reach, Yellow);
        pad.Line(at, at + facing * reach, Color.White);
        if (Entity.WithTag(Tags.Player) is { } player)
            pad.Line(at, at + (player.Position - at).Normalized() * reach, Red);
    }

    /// <summary>Puts an entity at a height above the ground under it, and answers where that ground is.</summary>
    static Vector3? Drop(Entity entity, float reach, LayerMask ground, float height)
    {
        // With no ground in reach the entity stays where it is and the answer is null.
        if (!Physics.Raycast(entity.Position, -Vector3.UnitY, reach, ground, out var hit))
            return null;
        // Ground at y = 2 and a height of 0.1 put the entity at 2.1, while 2 is what the caller
        // gets.
        entity.Position = hit.Point + Vector3.UnitY * height;
        return hit.Point;
    }
}
