/*
 * Registers a prefab for each vehicle skin under its role and name, such as Lessor/cart or
 * Transporter/van. Two local functions pair a name with a design and pass the vehicle through
 * VehicleRig.
 */
namespace Bustle.Content.Models.Vehicles;

/// <summary>The templates of every skin of the lessor and the transporter.</summary>
internal sealed class VehicleTemplates : IContentSet
{
    public void Register(GameContent content)
    {
        // The design is called inside the factory, so the vehicle is made when the prefab is
        // built.
        void Lessor(string name, Func<Vehicle> design) => content.Prefab("Lessor/" + name, () => VehicleRig.Lessor(name, design()));

        void Transporter(string name, Func<Vehicle> design) =>
            content.Prefab("Transporter/" + name, () => VehicleRig.Transporter(name, design()));

        Lessor("cart", Runabouts.Buggy);
        Lessor("tractor", Runabouts.Tractor);
        Lessor("tuktuk", Runabouts.TukTuk);
        Lessor("train", Runabouts.Train);
        Lessor("piggy", Runabouts.Piggy);
        Lessor("ufo", Runabouts.Saucer);

        Transporter("van", Trucks.Van);
        Transporter("pickup", Trucks.Pickup);
        Transporter("taxi", Trucks.Taxi);
        Transporter("icecream", Trucks.IceCreamVan);
        Transporter("firetruck", Trucks.FireEngine);
        Transporter("rocketcar", Trucks.RocketCar);
    }
}
