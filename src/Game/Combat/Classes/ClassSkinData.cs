using System.Diagnostics.CodeAnalysis;
using Haven.Game.Players.Skins;
using Haven.Game.Shop.Items;

namespace Haven.Game.Combat.Classes;

/// <summary>The classes. A member's name is the identifier under which its class is known.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The names are identifiers that are compared as text.")]
internal enum ClassItemId
{
    class_default,
    class_sheriff,
    class_prospector,
    class_doctor,
}

/// <summary>The shop item that stands for a class, with the skin that its members wear.</summary>
internal sealed class ClassSkinData : ItemScriptableData
{
    public required ClassItemId ItemId;
    public required CharacterSkinData SkinData;
}
