namespace Haven.Game.Courses.Editing;

/// <summary>Holds the parts that a level can be laid out from.</summary>
internal sealed class LevelEditor : Component
{
    internal required PartCollection partCollection;
}

/// <summary>A catalogue of parts.</summary>
internal sealed class PartCollection : Asset
{
    internal List<Part> parts = [];
}

/// <summary>Something to place in a level, and its picture in the catalogue.</summary>
internal sealed class Part : Asset
{
    internal required Sprite sprite;
    internal required Template template;
}

/// <summary>The identifiers of a level's stage records.</summary>
[Serializable]
internal sealed class StageRecordsListData
{
    public List<string> RecordsIds = [];
}

/// <summary>Marks the parent of a level's stages.</summary>
internal sealed class StagesRoot : Component;

/// <summary>Marks where a level's first stage lies.</summary>
internal sealed class StagesStartPoint : Component;
