namespace Quorvane.Engine.Storage;

/// <summary>Readable names of types, as in <c>List(Int32)</c>. A tag is only ever compared, never turned back into a type.</summary>
internal static class TypeTags
{
    public static string For(Type type)
    {
        if (type.IsArray)
            return For(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.Name;

        var arguments = string.Join(", ", type.GenericTypeArguments.Select(For));
        return $"{type.Name.Split('`')[0]}({arguments})";
    }

    public static class Of<T>
    {
        public static readonly string Tag = For(typeof(T));
    }
}
