namespace Pellowick.Framework;

/// <summary>Who owns a variable. Testers may edit collections that <see cref="SaveManagerGUI"/> owns whole.</summary>
public enum VarOwner
{
    System = 0,
    SaveManagerGUI = 1,
    SaveManagerCode = 2,
    InventoryManager = 3,
    Tutorial = 4,
    ActivitySystem = 5,
}
