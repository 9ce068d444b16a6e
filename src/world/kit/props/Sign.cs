namespace Zenmark.World;

/// <summary>The pictograms of clues and locks. A clue and its lock draw the same one, so they always match.</summary>
public enum Sign
{
    Circle, Ring, Triangle, Square, Diamond, Cross, Star, Heart, Arrow, Chevron, Bar, Hourglass,
    Sun, Moon, Drop, Lightning, Fish, FishBones, Cat, Paw, Key, Keyhole,
    Hat, Glove, Pistol, Glass, Cup, Envelope, Telescope, Bed, Bath, Gate,
}
