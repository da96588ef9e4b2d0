namespace Karvel.FriscaWinterGames.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private bool hasMoved = true;
    private AnchoredRect? rect;

    /// <summary>The node's rectangle. Asking for it makes the node a widget, placed by anchors within its parent.</summary>
    public AnchoredRect Rect => rect ??= new AnchoredRect(this) { AnchoredPosition = localPosition.XY() };

    public bool HasRect => rect is not null;

    public Vector3 LocalPosition
    {
        get => rect?.PivotInParent.WithZ(localPosition.Z) ?? localPosition;
        set
        {
            localPosition = value;
            rect?.PivotInParent = value.XY();
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>The local counter-clockwise turn in the plane of the screen, in degrees from -180 to 180.</summary>
    public float LocalAngle
    {
        get => LocalRotation.AngleAboutZ();
        set => LocalRotation = Engine.Rotation.AboutZ(value);
    }

    /// <summary>In world units; for a widget on an overlay canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (hasMoved)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                hasMoved = false;
            }

            return ref worldMatrix;
        }
    }

    internal float OpacityInScene => Opacity * (Parent?.OpacityInScene ?? 1);

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    internal void MarkMoved()
    {
        // A child's matrix is only ever computed after its parent's, so beneath a marked node all are marked.
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
