namespace Lindmoor.Client;

partial class TavernManager
{
    public sealed class TavernCustomer
    {
        public TavernCharacter? Character { get; set; }
        public int CustomerID { get; init; }
        public int ItemID { get; set; }

        /// <summary>Seconds until the customer gives up waiting.</summary>
        public float LeaveTime { get; set; }

        public int Money { get; set; }
        public int RecipeID { get; set; }
        public bool Served { get; set; }

        /// <summary>Seconds until the customer arrives; 0 or less once he is here.</summary>
        public float SpawnTime { get; set; }

        /// <summary>Takes the server's news but stays the record that the figure and the windows hold.</summary>
        public void Update(TavernCustomer news)
        {
            ItemID = news.ItemID;
            LeaveTime = news.LeaveTime;
            Money = news.Money;
            RecipeID = news.RecipeID;
            Served = news.Served;
            SpawnTime = news.SpawnTime;
        }
    }
}
