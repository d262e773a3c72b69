/*
 * Tests which contact and trigger callbacks reach the objects involved, and how often. A Witness
 * is put on an object to count the trigger calls and keep the contacts it gets, and the tests
 * compare those tallies after a known number of steps.
 */
using Quorvane.Engine.Physics;
using Quorvane.Testing;

namespace Quorvane.Engine.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the first two cases the body starts 30 m away and is moved in through the body or its
    /// transform. In the third it starts inside with its collider off.
    /// </summary>
    [Theory]
    [InlineData("body")]
    [InlineData("transform")]
    [InlineData("switch")]
    public void A_body_teleported_into_a_trigger_or_switched_on_inside_it_enters_once(string how)
    {
        var isTeleported = how != "switch";
        var volume = Things.Place("Volume", Vector3.Zero);
        volume.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        var body = Things
            .Place("Body", isTeleported ? Vectors.Right * 30 : Vector3.Zero)
            .Add(new Body { IsKinematic = true });
        // The shape sits on a child of the body, so the volume, the body's object and the shape's
        // own object are separate receivers, and all three must be told.
        var collider = body.Object.AddChild("Shape").Add(new SphereCollider { Enabled = isTeleported });
        Witness[] witnesses = [volume.Add<Witness>(), body.Object.Add<Witness>(), collider.Object.Add<Witness>()];
        _host.Step(5);

        if (how == "transform")
            body.Transform.Position = Vector3.Zero;
        else
            (body.Position, collider.Enabled) = (Vector3.Zero, true);
        _host.Step(60);
        // The step that brings the enter brings a stay as well, so 60 steps give one enter and 60
        // stays.
        Assert.All(witnesses, witness => Assert.Equal((1, 60, 0), (witness.Enters, witness.Stays, witness.Exits)));

        body.Position = Vectors.Up * 30;
        _host.Step(5);
        // The step that finds the body gone gives the exit and no further stay.
        Assert.All(witnesses, witness => Assert.Equal((1, 60, 1), (witness.Enters, witness.Stays, witness.Exits)));
    }

    [Fact]
    public void A_contact_tells_both_sides_the_speed_before_the_impact()
    {
        var floor = Things.Floor().Object.Add<Witness>();
        var ball = Things.Ball(Vectors.Up * 0.7f).Object.Add<Witness>();
        ball.Require<Body>().Velocity = Vectors.Down * 6;

        _host.RunFor(1);

        var contact = Assert.Single(ball.Contacts);
        Assert.Same(floor.Object, contact.Object);
        Assert.Equal(1, contact.Normal.Y, 0.01f);
        Assert.Equal(0, contact.Point.Y, 0.12f);
        // The ball falls 0.2 m before it touches, so it arrives at the root of 36 + 2 * 9.8 * 0.2,
        // about 6.3. The sign is positive for the falling ball because the velocity is that of the
        // other side relative to the receiver.
        Assert.Equal(6.3f, contact.RelativeVelocity.Y, 0.3f);
        Assert.Equal(-contact.RelativeVelocity, Assert.Single(floor.Contacts).RelativeVelocity);
    }

    [Fact]
    public void A_body_that_switches_itself_off_at_a_contact_has_no_second_one()
    {
        Things.Floor();
        // A second floor in the same place makes the ball meet two shapes at once. The first
        // callback switches its collider off, and the second contact must then not be delivered.
        Things.Floor();
        var ball = Things.Ball(Vectors.Up).Object.Add(new Witness { IsFragile = true });

        _host.RunFor(1);

        Assert.Single(ball.Contacts);
    }

    private sealed class Witness
        : Component,
            IContactListener,
            ITriggerEnterListener,
            ITriggerStayListener,
            ITriggerExitListener
    {
        public bool IsFragile { get; init; }
        public List<Contact> Contacts { get; } = [];
        public int Enters { get; private set; }
        public int Stays { get; private set; }
        public int Exits { get; private set; }

        public void OnContact(Contact contact)
        {
            // The contact is noted before the collider goes off, so the one that caused it still
            // counts.
            Contacts.Add(contact);
            if (IsFragile)
                Require<Collider>().Enabled = false;
        }

        public void OnTriggerEnter(Collider other) => Enters++;

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Exits++;
    }
}
