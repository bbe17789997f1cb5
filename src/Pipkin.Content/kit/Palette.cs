/*
 * Holds the shared colours as read-only values; the camera's letterbox, the Ui lettering and the
 * screen dimmer all read Ink, so changing that one entry recolours them together.
 */
namespace Pipkin.Content;

/// <summary>The house colours.</summary>
public static class Palette
{
    public static readonly Color
        Ink = Color.Hex(0x3B2A45),
        Paper = Color.Hex(0xFFF6E5),
        Sand = Color.Hex(0xE9DFCC),
        Muted = Color.Hex(0x7D6E85),
        Cream = Color.Hex(0xFFF3DC),
        Red = Color.Hex(0xFF6B6B),
        Orange = Color.Hex(0xFFA94D),
        Yellow = Color.Hex(0xFFD43B),
        Green = Color.Hex(0x69DB7C),
        Blue = Color.Hex(0x4DABF7),
        Violet = Color.Hex(0x9775FA),
        Pink = Color.Hex(0xFF8FA3);
}
