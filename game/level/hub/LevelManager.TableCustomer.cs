namespace Pellowick.Game;

public sealed partial class LevelManager
{
    /// <summary>One guest's order. The same record stands in all three queues, once for each portion.</summary>
    public sealed class TableCustomer(
        int id,
        Customer_AI customer,
        Table table,
        int productionIndex,
        int amount
    )
    {
        public int id { get; } = id;
        public Customer_AI customerAttached { get; } = customer;
        public Table table { get; } = table;
        public int productionIndex { get; } = productionIndex;
        public int initialOrderAmount { get; } = amount;

        /// <summary>The portions that no cook has started yet.</summary>
        public int orderAmount { get; private set; } = amount;

        /// <summary>A worker has gone to take the order.</summary>
        public bool requested { get; set; }

        /// <summary>The last portion has been started.</summary>
        public bool served { get; private set; }

        /// <summary>The station's income, as a waiter found it at the counter.</summary>
        public Carrot? carrotPriceToPay { get; set; }

        public FoodTable? foodTableAttached { get; set; }

        public void StartPortion()
        {
            if (orderAmount > 0)
                served = --orderAmount == 0;
        }

        public override string ToString() => $"{id}";
    }
}
