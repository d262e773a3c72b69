using System.Reflection;

namespace Quorvane.Play.Tests.Window;

public sealed class WindowCollectionTests
{
    /// <summary>
    /// A window that opens beside another test's lies over it and takes its clicks and its screen, wherever the
    /// process that opens it runs.
    /// </summary>
    [Fact]
    public void Every_test_that_opens_a_window_takes_its_turn_in_the_window_collection()
    {
        var strays = typeof(WindowCollection)
            .Assembly.GetTypes()
            .Where(type => type.GetMethods().Any(method => method.IsDefined(typeof(WindowFactAttribute))))
            .Where(type => !IsInWindowCollection(type))
            .Select(type => type.Name);

        Assert.Empty(strays);
    }

    private static bool IsInWindowCollection(Type type) =>
        type.GetCustomAttributesData()
            .Any(attribute =>
                attribute.AttributeType == typeof(CollectionAttribute)
                && attribute.ConstructorArguments is [{ Value: WindowCollection.Name }]
            );
}
