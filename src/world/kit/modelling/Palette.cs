namespace Zenmark.World;

/// <summary>The game's paints. Big surfaces take the dark and muted ones; the bright ones go on props.</summary>
public static class Palette
{
    public static readonly Paint Ink = Hex(0x22242f).Glossy(.3),
        Cream = 0xf0e2c8,
        Paper = 0xdcd0b8,
        Stone = 0x9a8f8c,
        Slate = 0x3c4650,
        Walnut = Hex(0x5c3e30).Glossy(.35),
        Oak = Hex(0x7c5c48).Glossy(.4),
        Teak = Hex(0xa06e46).Glossy(.4),
        Petrol = 0x24525c,
        Teal = 0x2a8a8a,
        Green = Hex(0x2f7a58).Glossy(.3),
        Lime = 0x7fae58,
        Orange = 0xd85a30,
        Mustard = 0xe0a238,
        Plum = 0x5e3454,
        Blush = 0xdc9c94,
        Red = Hex(0xc8302c).Glossy(.7),
        RubyRed = Hex(0xc8102e).Glossy(.5),
        Brass = Hex(0xe0ac68).Glossy(.6).As(Finish.Metal),
        Copper = Hex(0xd07850).Glossy(.5).As(Finish.Metal),
        Steel = Hex(0xc0c6ca).Glossy(.55).As(Finish.Metal),
        Gunmetal = Hex(0x6c7884).Glossy(.5).As(Finish.Metal),
        Enamel = Hex(0x1c6068).Glossy(.25),
        Print = 0x14161e,
        Glass = Hex(0xcfe6e6).Glossy(.9).Clear(.14),
        StillWater = Hex(0x30b0c0).Glossy(.9).As(Finish.Pool).Clear(.55),
        RunningWater = Hex(0xa8dce8).Glossy(.8).As(Finish.Jet).Clear(.5),
        Lamplight = 0xffcf98,
        Firelight = 0xff9448,
        Coldlight = 0xd0ecff,
        RedLamp = Hex(0xff3020).Glowing(3),
        AmberLamp = Hex(0xffb040).Glowing(2.6),
        GreenLamp = Hex(0x60ffb0).Glowing(2.6);

    public static Paint Hex(int rgb) => rgb;
}
