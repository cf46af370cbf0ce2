namespace Bustle.Content.Models.People;

/// <summary>The templates of everybody on foot.</summary>
internal sealed class PeopleTemplates : IContentSet
{
    public void Register(GameContent content)
    {
        void Customer(string name, Func<Figure[]> outfits) =>
            content.Prefab("Customer/" + name, () => FigureRig.Customer(name, outfits()));

        Customer("townsfolk", Folk.Townsfolk);
        Customer("tourist", Folk.Tourists);
        Customer("chef", Folk.Chefs);
        Customer("penguin", Creatures.Penguins);
        Customer("robot", Creatures.Robots);
        Customer("dragon", Creatures.Dragons);
        content.Prefab("Customer/vip", () => FigureRig.Vip("vip", Folk.Vip()));

        // A store stands its clerk up as it is, while the office and the bank turn their managers round to the camera.
        foreach (var (index, clerk) in Staff.Clerks().Index())
            content.Prefab($"Clerk/Clerk_{index + 1}", () => FigureRig.Staff($"Clerk_{index + 1}", clerk, yaw: 180));
        content.Prefab("manager/manager1", () => FigureRig.Staff("manager1", Staff.OfficeManager(), yaw: 0));
        content.Prefab("manager/manager2", () => FigureRig.Staff("manager2", Staff.Banker(), yaw: 0));
    }
}
