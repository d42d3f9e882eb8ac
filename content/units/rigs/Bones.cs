namespace Tessaran.Content;

/// <summary>The names by which clips find limbs. Every kind uses the same ones, so that kinds can share clips.</summary>
internal static class Bones
{
    /// <summary>The whole figure, about the point between its feet.</summary>
    public const string Root = "Root";

    public const string Body = "Body";
    public const string Head = "Head";
    public const string Arm = "Arm", ArmL = "ArmL", ArmR = "ArmR";
    public const string Wing = "Wing", WingR = "WingR";
    public const string Leg = "Leg", LegL = "LegL", LegR = "LegR";

    /// <summary>What trails behind: a tail, a cape or a wind-up key.</summary>
    public const string Tail = "Tail";

    public const string Flames = "Flames";
}
