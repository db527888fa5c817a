namespace Ambervale.Game.Maps.Format;

/// <summary>What lies on a tile of a map. The values are the characters of a map's grid.</summary>
public enum TileKind : byte
{
    Land = (byte)'.',
    Water = (byte)'~',
    CommonTree = (byte)'t',
    OtherTree = (byte)'y',
    Rock = (byte)'o',
    Mountain = (byte)'^',

    /// <summary>Ground covered by the large landmark beside it.</summary>
    Footprint = (byte)'+',
    Volcano = (byte)'V',
    Pyramid = (byte)'P',
    Monolith = (byte)'M',
    Windmill = (byte)'W',
    WindPump = (byte)'F',
    Turbine = (byte)'T',
    Lighthouse = (byte)'L',
    Pagoda = (byte)'A',
    Obelisk = (byte)'I',
    StoneCircle = (byte)'S',
    Geyser = (byte)'G',
    Iceberg = (byte)'B',
    Floe = (byte)'*',
    Boat = (byte)'b',
}
