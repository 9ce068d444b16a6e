/*
 * Searches three assemblies by reflection for static fields that can still be assigned after their
 * type is initialised, and fails naming each as Type.Field.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zenmark.Tests;

public sealed class HouseRuleTests
{
    [Fact]
    public void No_static_field_carries_state_from_one_run_into_the_next()
    {
        // Const and readonly fields pass; a static auto-property with a setter is caught through
        // its backing field.
        var shared =
            from assembly in (Assembly[])
                [typeof(Node).Assembly, typeof(Game.Tween).Assembly, typeof(World.Sfx).Assembly]
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type != typeof(Runtime)
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";

        Assert.Empty(shared);
    }
}
