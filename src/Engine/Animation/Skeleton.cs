namespace Haven.Engine.Animation;

/// <summary>
/// The joints under one object that clips have asked for. A joint's rest pose is the pose it had when it was first
/// asked for; a track whose joint the model lacks is skipped.
/// </summary>
internal sealed class Skeleton(SceneObject root)
{
    private readonly Dictionary<string, Joint> _joints = [];
    private readonly Dictionary<AnimationClip, Joint?[]> _bindings = [];

    /// <summary>Adds a share of a clip to the pose that the next <see cref="Apply"/> shows.</summary>
    public void Mix(AnimationClip clip, float phase, float weight)
    {
        var joints = Bind(clip);
        for (var i = 0; i < joints.Length; i++)
        {
            var track = clip.Tracks[i];
            joints[i]?.Add(track.Channel, track.Value(phase) * weight);
        }
    }

    /// <summary>Keeps the pose last shown as the one that a cross-fade starts from.</summary>
    public void Hold()
    {
        foreach (var joint in _joints.Values)
        {
            joint.Hold();
        }
    }

    /// <param name="fade">How far to go from the held pose to the mixed one.</param>
    public void Apply(float fade = 1)
    {
        foreach (var joint in _joints.Values)
        {
            joint.Apply(fade);
        }
    }

    private Joint?[] Bind(AnimationClip clip)
    {
        if (!_bindings.TryGetValue(clip, out var joints))
        {
            _bindings[clip] = joints = new Joint?[clip.Tracks.Count];
            for (var i = 0; i < joints.Length; i++)
            {
                joints[i] = JointNamed(clip.Tracks[i].Joint);
            }
        }

        return joints;
    }

    private Joint? JointNamed(string name)
    {
        if (!_joints.TryGetValue(name, out var joint) && Search(name) is { } found)
        {
            _joints[name] = joint = new Joint(found);
        }

        return joint;
    }

    private SceneObject? Search(string name) =>
        name == AnimationClip.Self ? root : root.Tree().Skip(1).FirstOrDefault(item => item.Name == name);

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    private sealed class Joint
    {
        private readonly SceneObject _target;
        private readonly Pose _rest;
        private Pose _held;
        private Pose _shown;
        private Vector3 _offset;
        private Vector3 _angles;
        private Vector3 _growth;

        // A channel that no clip has used is left to whatever else moves the object.
        private bool _moves;
        private bool _turns;
        private bool _grows;

        public Joint(SceneObject target)
        {
            _target = target;
            _held = _shown = _rest = new Pose(target.LocalPosition, target.LocalRotation, target.LocalScale);
        }

        public void Add(AnimationClip.Channel channel, Vector3 value)
        {
            switch (channel)
            {
                case AnimationClip.Channel.Offset:
                    _offset += value;
                    _moves = true;
                    break;
                case AnimationClip.Channel.Angles:
                    _angles += value;
                    _turns = true;
                    break;
                default:
                    _growth += value;
                    _grows = true;
                    break;
            }
        }

        public void Hold() => _held = _shown;

        public void Apply(float fade)
        {
            _shown = new Pose(
                Vector3.Lerp(_held.Position, _rest.Position + _offset, fade),
                Quaternion.Slerp(_held.Rotation, _rest.Rotation * Quaternion.Euler(_angles), fade),
                Vector3.Lerp(_held.Scale, _rest.Scale * (Vector3.One + _growth), fade)
            );
            _offset = _angles = _growth = Vector3.Zero;
            if (!_target.IsAlive)
            {
                return;
            }

            if (_moves)
            {
                _target.LocalPosition = _shown.Position;
            }

            if (_turns)
            {
                _target.LocalRotation = _shown.Rotation;
            }

            if (_grows)
            {
                _target.LocalScale = _shown.Scale;
            }
        }
    }
}
