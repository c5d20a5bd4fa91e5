namespace Haven.Game.Shop.Items;

/// <summary>A character that the player can be.</summary>
internal sealed class CharacterScriptableData : ItemScriptableData
{
    /// <summary>The skin that equipping it puts on.</summary>
    internal required string skinName;
    internal AnimationClip[] _animationClips = [];

    public IReadOnlyList<AnimationClip> AnimationClips => _animationClips;
}

/// <summary>A face of the collection.</summary>
internal sealed class FaceScriptableData : ItemScriptableData
{
    internal Texture? eyes;
    internal Texture? mouth;
}

/// <summary>An accessory of the collection.</summary>
internal sealed class AccessoriesScriptableData : ItemScriptableData
{
    internal Vector3 positionOffset = new(0.00008f, -0.00104f, -0.00333f);
}

/// <summary>A pet of the collection, which is no pet of the hub.</summary>
internal sealed class PetScriptableData : ItemScriptableData;

/// <summary>A character by its name and the paths of its picture and its voice.</summary>
internal sealed record CharacterData(string name, string imagePath, string audioPath);
