using Haven.Framework.DynamicData;

namespace Haven.Framework.Logging;

public static partial class Log
{
    /// <summary>The colours of markers. Each member's value is its colour, as 0xRRGGBB.</summary>
    public enum Color
    {
        Green = 0x00FF00,
        Orange = 0xFF8000,
        Red = 0xEF4E4E,
        Blue = 0x0000FF,
        Cyan = 0x00FFFF,
        Yellow = 0xFFFF00,
        Violet = 0x8F00FF,
        Pink = 0xFFC0CB,
        Brown = 0x8B4513,
        Gray = 0x808080,
        LightGray = 0xD3D3D3,
        White = 0xFFFFFF,
        Black = 0x000000,
        Lime = 0x32CD32,
        Navy = 0x000080,
        Teal = 0x008080,
        Olive = 0x808000,
        Gold = 0xFFD700,
        Silver = 0xC0C0C0,
        Maroon = 0x800000,
        Coral = 0xFF7F50,
        Indigo = 0x4B0082,
        Turquoise = 0x40E0D0,
        Beige = 0xF5F5DC,
        Salmon = 0xFA8072,
        Tomato = 0xFF6347,
        DeepSkyBlue = 0x00BFFF,
        HotPink = 0xFF69B4,
        Aqua = Cyan,
        Chocolate = 0xD2691E,
    }

    public static (byte R, byte G, byte B, byte A) ToColor32(Color tag) =>
        ((byte)((int)tag >> 16), (byte)((int)tag >> 8), (byte)tag, byte.MaxValue);

    /// <summary>The marker of a line: the word in brackets, and in colour when a tool's console shows it.</summary>
    public static string ColoredLogType(string type, Color color)
    {
        if (Application.Current is { IsEditor: true, IsBatchMode: false })
        {
            return $"<color=#{(int)color:X6}>[{type}]</color>";
        }
        return modifyMarkkerInBuild ? $"[{GameData.Identifier}]{type}" : $"[{type}]";
    }
}
