namespace Fennox.Content;

/// <summary>What a painter is told that a spot of skin belongs to.</summary>
enum BodyPart { Head, Ear, Torso, Arm, Sleeve, Hand, Leg, Trousers, Boot, BareFoot, Vest, Helmet, Scarf }
