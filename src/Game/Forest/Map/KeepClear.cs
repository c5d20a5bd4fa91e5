namespace Haven.Game.Forest.Map;

/// <summary>A collider that stands only while the map is generated, so that no tree is planted in its space.</summary>
internal sealed class KeepClear : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
