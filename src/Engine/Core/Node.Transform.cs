/*
 * Stores a node's pose as local position, rotation and scale, and derives the world values on
 * demand. Setters write the local fields and mark the subtree dirty; world getters go through
 * RefreshWorld, which brings the parent up to date first and caches the result until the next
 * mark. World setters convert their value into the parent's space and store it through the local
 * setters, so the local fields remain the single source for everything else.
 */
using System.Numerics;

namespace Coinmill.Engine;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private Vector3 _worldScale = Vector3.One;
    /// <summary>
    /// Starts true so that the first read fills the cache. A clean node has clean ancestors,
    /// because RefreshWorld refreshes the parent first; MarkTransformDirty depends on that when it
    /// stops at a dirty node.
    /// </summary>
    private bool _worldDirty = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkTransformDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            // RefreshWorld builds a matrix from this quaternion, and only a unit quaternion gives
            // a pure rotation without extra scaling.
            _localRotation = Quaternion.Normalize(value);
            MarkTransformDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkTransformDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Mathx.ToEuler(_localRotation);
        set => LocalRotation = Mathx.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Mathx.ToEuler(Rotation);
        set => Rotation = Mathx.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            // The inverse matrix takes a world point into the parent's space: under an unrotated,
            // unscaled parent at (10, 0, 0), world (12, 0, 0) is stored as (2, 0, 0).
            Matrix4x4.Invert(Parent.LocalToWorld, out var toParent);
            LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return _worldRotation;
        }
        // World rotation is parent times local, so the local one is the parent's inverse times the
        // world one. The order matters, since quaternion products do not commute.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world scale, ignoring any shear that rotated parents introduce.</summary>
    public Vector3 LossyScale
    {
        get
        {
            RefreshWorld();
            return _worldScale;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return _localToWorld;
        }
    }

    /// <summary>
    /// The three axes come from the rotation alone, so scale does not change their length.
    /// </summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = Quaternion.Normalize(rotation);
        MarkTransformDirty();
    }

    /// <summary>
    /// Position is measured in the parent's space, so turning the node afterwards does not move it.
    /// </summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>The world position, rotation and lossy scale at once, with one check of the cached transform.</summary>
    internal void GetWorldPose(out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        RefreshWorld();
        position = _localToWorld.Translation;
        rotation = _worldRotation;
        scale = _worldScale;
    }

    private void MarkTransformDirty()
    {
        // Once a node is dirty its whole subtree is too, so there is nothing more to mark.
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        foreach (var child in _children)
        {
            child.MarkTransformDirty();
        }
    }

    private void RefreshWorld()
    {
        if (!_worldDirty)
        {
            return;
        }

        // Scale, then rotate, then move, written out: the rotation's rows scaled, the position below them.
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Vectors are rows in this matrix type, so each of the first three rows is where one local
        // axis lands and takes that axis's scale.
        local.M11 *= _localScale.X;
        local.M12 *= _localScale.X;
        local.M13 *= _localScale.X;
        local.M21 *= _localScale.Y;
        local.M22 *= _localScale.Y;
        local.M23 *= _localScale.Y;
        local.M31 *= _localScale.Z;
        local.M32 *= _localScale.Z;
        local.M33 *= _localScale.Z;
        local.M41 = _localPosition.X;
        local.M42 = _localPosition.Y;
        local.M43 = _localPosition.Z;
        var parent = Parent;
        if (parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            // The recursion climbs until it meets a clean ancestor or the root, so siblings read
            // later reuse the parent's cached values.
            parent.RefreshWorld();
            // Local is applied first, then the parent: local (1, 0, 0) under an unrotated parent
            // at (10, 0, 0) with scale 2 lands at (12, 0, 0).
            _localToWorld = local * parent._localToWorld;
            // Normalising at each level keeps rounding errors from growing down a deep chain.
            _worldRotation = Quaternion.Normalize(parent._worldRotation * _localRotation);
            _worldScale = parent._worldScale * _localScale;
        }

        _worldDirty = false;
    }
}
