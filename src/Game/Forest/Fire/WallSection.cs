namespace Haven.Game.Forest.Fire;

/// <summary>Keeps a section of the circle wall from looking stretched, by showing a mesh made for its width.</summary>
internal sealed class WallSection : Component
{
    /// <summary>On a child object.</summary>
    internal required MeshRenderer _renderer;
    internal required Func<float, Mesh> _meshOfWidth;
    private float _width;

    protected override void LateUpdate()
    {
        if (_width != Owner.LocalScale.X)
        {
            _width = Owner.LocalScale.X;
            _renderer.Mesh = _meshOfWidth(_width);
            _renderer.Owner.LocalScale = new(1 / _width, 1, 1);
        }
    }
}
