using System.Collections;

namespace Tovrana.Platform;

/// <summary>An object's place in the hierarchy and its pose: x right, y up, z away from the viewer.</summary>
public class Transform : Component
{
    private List<Transform>? m_Children;
    private ChildList? m_ChildList;

    /// <summary>Slots of children that have left, closed all at once when the children are next read.</summary>
    private int m_Holes;

    /// <summary>Where this stands in its parent's list of children, holes included.</summary>
    private int m_Slot;
    [Authored] private Vector3 m_LocalPosition;
    [Authored] private Vector3 m_LocalEulerAngles;
    [Authored] private Quaternion m_LocalRotation = Quaternion.Identity;
    [Authored] private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_LocalToWorld;
    private bool m_IsWorldValid;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => Kids?.Count ?? 0;

    public IReadOnlyList<Transform> Children =>
        m_Children == null ? [] : m_ChildList ??= new ChildList(this);

    public virtual Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            m_LocalPosition = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, applied about z, then x, then y. Reads back as set, wrapped into [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => m_LocalEulerAngles;
        set
        {
            m_LocalEulerAngles = MathEx.WrapDegrees(value);
            m_LocalRotation = MathEx.FromEuler(value);
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            m_LocalRotation = Quaternion.Normalize(value);
            m_LocalEulerAngles = MathEx.ToEuler(m_LocalRotation);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            m_LocalScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? m_LocalRotation : Parent.Rotation * m_LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathEx.ToEuler(Rotation);
        set => Rotation = MathEx.FromEuler(value);
    }

    /// <summary>
    /// The product of the scales up the hierarchy; exact unless a stretched parent has a turned child.
    /// </summary>
    public Vector3 WorldScale => Parent == null ? m_LocalScale : Parent.WorldScale * m_LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (!m_IsWorldValid)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(m_LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation);
                local.Translation = LocalPosition;
                m_LocalToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                m_IsWorldValid = true;
            }

            return ref m_LocalToWorld;
        }
    }

    /// <summary>The position among the parent's children; setting it is clamped to the valid range.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.Renumber();
            }
        }
    }

    private List<Transform>? Siblings =>
        Parent != null ? Parent.Kids ?? (Parent.m_Children = []) : SceneObject.IsTemplate ? null : Engine.World.Roots;

    /// <summary>The children, with the slots of those that left closed.</summary>
    private List<Transform>? Kids
    {
        get
        {
            if (m_Holes > 0)
            {
                CloseHoles();
            }

            return m_Children;
        }
    }

    public Transform GetChild(int index) => Kids![index];

    /// <summary>The child of that name, or the descendant at a path such as "Body/Shadow"; none when absent.</summary>
    public Transform? Find(string path)
    {
        string[] steps = path.Split('/', 2);
        Transform? child = FindChild(candidate => candidate.Name == steps[0]);
        return steps.Length == 1 ? child : child?.Find(steps[1]);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Moves this to the end of another parent's children, or to the scene's top level.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        if (parent?.IsUnder(this) == true)
        {
            throw new InvalidOperationException($"{Name} cannot be put under itself.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        Invalidate();
        if (keepWorldPose)
        {
            Rotation = rotation;
            Vector3 parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.EqualsAny(parentScale, Vector3.Zero) ? m_LocalScale : scale / parentScale;
            Position = position;
        }

        SceneObject.RefreshActive();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A world point in this transform's space; the origin while a scale of zero collapses that space.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public sealed override void DestroyImmediate() =>
        throw new InvalidOperationException("A transform is destroyed only with its object.");

    /// <summary>Drops the cached world pose of this subtree.</summary>
    protected void Invalidate()
    {
        // A child is never valid under an invalid parent, so the walk can stop here.
        if (!m_IsWorldValid)
        {
            return;
        }

        m_IsWorldValid = false;
        for (int i = 0; i < ChildCount; i++)
        {
            m_Children![i].Invalidate();
        }
    }

    internal Transform? FindChild(Predicate<Transform> match) => Kids?.Find(match);

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (Siblings is { } siblings)
        {
            m_Slot = siblings.Count;
            siblings.Add(this);
        }
    }

    /// <summary>
    /// Leaves the parent's children. The last child leaves at once; any other leaves a hole, so that a whole field of
    /// children leaving one by one costs no more than one pass over them.
    /// </summary>
    internal void Unlink()
    {
        if (Parent is { m_Children: { } siblings } parent)
        {
            if (m_Slot == siblings.Count - 1)
            {
                siblings.RemoveAt(m_Slot);
            }
            else
            {
                parent.m_Holes++;
            }

            m_Slot = -1;
        }
        else if (Siblings is { } roots)
        {
            roots.RemoveAt(roots.LastIndexOf(this));
        }

        Parent = null;
    }

    /// <summary>Keeps each child at the one slot it holds, in order.</summary>
    private void CloseHoles()
    {
        List<Transform> children = m_Children!;
        int kept = 0;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            if (child.Parent == this && child.m_Slot == i)
            {
                children[kept] = child;
                child.m_Slot = kept++;
            }
        }

        children.RemoveRange(kept, children.Count - kept);
        m_Holes = 0;
    }

    private void Renumber()
    {
        for (int i = 0; i < m_Children!.Count; i++)
        {
            m_Children[i].m_Slot = i;
        }
    }

    /// <summary>The children as they are whenever read, though some left since the list was handed out.</summary>
    private sealed class ChildList(Transform owner) : IReadOnlyList<Transform>
    {
        public int Count => owner.ChildCount;

        public Transform this[int index] => owner.GetChild(index);

        public IEnumerator<Transform> GetEnumerator()
        {
            for (int i = 0; i < Count; i++)
            {
                yield return this[i];
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
