using Brambleshire.Engine.Drawing;

namespace Brambleshire.Outside.SocialNetwork;

/// <summary>Who is on the social network: the player, and their friends.</summary>
public sealed class SocialNetworkPeople : Asset
{
    public string firstName = "";
    public string lastName = "";

    /// <summary>Of the player, and of anyone who has signed in on another installation.</summary>
    public Sprite picture = null!;

    public List<Person> friends = [];

    /// <summary>A friend of the player.</summary>
    public sealed class Person
    {
        public string id = "";
        public string name = "";
        public Sprite picture = null!;
    }
}
