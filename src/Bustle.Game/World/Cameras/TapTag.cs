/*
 * String constants, each spelled exactly like its own name, so that code can compare a collider's
 * tag without repeating the literal; being compile-time constants, they can serve as case labels
 * in a switch, and a new value must differ from the others there.
 */
namespace Bustle.Game.World.Cameras;

/// <summary>The tags of the street's colliders, which decide what a tap on them does.</summary>
public static class TapTag
{
    public const string Store = "Store";
    public const string StoreBtn = "StoreBtn";
    public const string People = "People";
    public const string StoreManager = "StoreManager";
    public const string Lessor = "Lessor";
    public const string Office = "Office";
    public const string OfficeBtn = "OfficeBtn";
    public const string OfficeManager = "OfficeManager";
    public const string Transporter = "Transporter";
    public const string Station = "Station";
    public const string StationBtn = "StationBtn";
    public const string StationManager = "StationManager";
    public const string ManagerSkill = "ManagerSkill";
    public const string TimeLock = "TimeLock";
    public const string VipCustomer = "VipCustomer";
}
