namespace Fennox.Content;

/// <summary>What a painter is told that a spot of skin belongs to.</summary>
enum BodyPart { Head, Torso, Arm, Sleeve, Hand, Leg, TrouserLeg, Boot, BareFoot, Vest, Helmet, Scarf }
