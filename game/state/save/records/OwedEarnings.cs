using System.Text.Json.Serialization;

namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>Offline earnings that were counted and shown, and not yet collected.</summary>
    public sealed class OwedEarnings
    {
        /// <summary>Before the member's and the collection's multipliers, which are laid on when it is offered.</summary>
        public Carrot amount = new();

        /// <summary>The time away that it pays for, as the pop-up tells it.</summary>
        public int minutes;

        /// <summary>
        /// It was earned at the fair, whose purse is its own. Older saves kept the fair's debt in the restaurants'
        /// place, marked by this.
        /// </summary>
        public bool atEvent;

        [JsonIgnore]
        public bool IsOwed => amount.Value > 0;
    }
}
