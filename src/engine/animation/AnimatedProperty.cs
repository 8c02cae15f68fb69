namespace Swervolane.Engine;

/// <summary>
/// One property of one object, where an animator's layers mix their values. Any kind of value fits a 4D vector.
/// </summary>
internal sealed class AnimatedProperty
{
    private readonly SceneObject _node;
    private readonly string _target;
    private readonly ClipProperty _property;
    private readonly Vector4 _rest;
    private Vector4 _mixed;
    private bool _isDriven;
    private bool _wasDriven;

    public AnimatedProperty(SceneObject node, ClipTrack track)
    {
        (_node, _target, _property) = (node, track.Target, track.Property);
        _mixed = _rest = _property switch
        {
            ClipProperty.Position => node.LocalPosition.AsVector4(),
            ClipProperty.Rotation => node.LocalRotation.AsVector4(),
            ClipProperty.Scale => node.LocalScale.AsVector4(),
            _ => new(node.Active ? 1 : 0),
        };
    }

    public bool IsKeyedBy(ClipTrack track) => track.Property == _property && track.Target == _target;

    public Vector4 ValueOf(Vector3 key) => _property switch
    {
        ClipProperty.Position => _rest + key.AsVector4(),
        ClipProperty.Rotation => (_rest.AsQuaternion() * Rotations.Euler(key)).AsVector4(),
        ClipProperty.Scale => _rest * key.AsVector4(),
        _ => key.AsVector4(),
    };

    public Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        t >= 1 ? to
        : _property == ClipProperty.Rotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
        : Vector4.Lerp(from, to, t);

    public void MixIn(Vector4 value, float weight)
    {
        if (weight <= 0)
            return;

        _mixed = Blend(_mixed, value, weight);
        _isDriven = true;
    }

    /// <summary>
    /// Sets what was mixed. A property that no clip drives any more is put to rest once and then left to other code.
    /// </summary>
    public void Apply()
    {
        if (_isDriven || _wasDriven)
            Write(_mixed);
        (_mixed, _wasDriven, _isDriven) = (_rest, _isDriven, false);
    }

    private void Write(Vector4 value)
    {
        if (_property == ClipProperty.Position)
            _node.LocalPosition = value.AsVector3();
        else if (_property == ClipProperty.Rotation)
            _node.LocalRotation = value.AsQuaternion();
        else if (_property == ClipProperty.Scale)
            _node.LocalScale = value.AsVector3();
        else
            _node.Active = value.X >= 0.5f;
    }
}
