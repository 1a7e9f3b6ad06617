/*
 * Ties the tags written in texts to the sprites a font draws for them. A tag's number is an index
 * into the font's inline sprites, and CommonSet builds that array in the order of CommonNames.
 * MapSet has an order of its own, so these constants don't fit a font that uses it.
 */
namespace Tithe.Content;

/// <summary>The tag for each key, mouse button and pad button. As sprites they are called "glyph.*".</summary>
public static class Glyphs
{
    public const string KeyShift = "<sprite=0>";
    public const string PadStart = "<sprite=1>";
    public const string MouseLeft = "<sprite=2>";
    public const string KeyQ = "<sprite=3>";
    public const string KeyR = "<sprite=4>";
    public const string DpadRight = "<sprite=5>";
    public const string PadSouth = "<sprite=6>";
    public const string PadWest = "<sprite=7>";
    public const string KeyF = "<sprite=8>";
    public const string KeyE = "<sprite=9>";
    public const string DpadLeft = "<sprite=10>";
    public const string PadEast = "<sprite=11>";
    public const string PadNorth = "<sprite=12>";
    public const string KeyEscape = "<sprite=13>";
    public const string MouseRight = "<sprite=14>";
    public const string RightShoulder = "<sprite=15>";
    public const string LeftShoulder = "<sprite=16>";
    public const string RightTrigger = "<sprite=17>";
    public const string LeftTrigger = "<sprite=18>";
    public const string DpadUp = "<sprite=19>";
    public const string DpadDown = "<sprite=20>";
    public const string LeftStick = "<sprite=21>";
    public const string RightStick = "<sprite=22>";
    public const string PadSelect = "<sprite=23>";
    public const string KeyW = "<sprite=24>";
    public const string KeyA = "<sprite=25>";
    public const string KeyS = "<sprite=26>";
    public const string KeyD = "<sprite=27>";
    public const string KeyControl = "<sprite=28>";
    public const string Mouse = "<sprite=29>";
    public const string Star = "<sprite=30>";
    public const string Soul = "<sprite=31>";

    /// <summary>
    /// The position of each name must equal the number in its constant: shift is 0, q is 3 and soul
    /// is 31. A name put in the middle would move each tag after it, so new ones belong at the end.
    /// The spaces that end the first two pieces keep the names apart.
    /// </summary>
    private const string CommonNames =
        "shift padStart mouseLeft q r dpadRight padSouth padWest f e dpadLeft padEast padNorth escape mouseRight "
        + "rightShoulder leftShoulder rightTrigger leftTrigger dpadUp dpadDown leftStick rightStick padSelect "
        + "w a s d control mouse star soul";

    /// <summary>
    /// Here 0 is dpadUp and 1 is w, whereas in the common set 1 is padStart and w is 24.
    /// </summary>
    private const string MapNames = "dpadUp w shift control rightStick dpadDown a s d";

    internal static Sprite[] CommonSet() => SetOf(CommonNames);

    internal static Sprite[] MapSet() => SetOf(MapNames);

    /// <summary>
    /// Looks the sprites up on each call and returns a new array. Names must be parted by exactly
    /// one space, as a second one would ask for a sprite with an empty name.
    /// </summary>
    private static Sprite[] SetOf(string names) =>
        Array.ConvertAll(names.Split(' '), name => Sprites.Get("glyph." + name));
}
