/*
 * Builds objects and fills existing ones, following the injection plan of their type. Construct
 * gathers constructor arguments, makes the object and hands it to InjectMembers, while Inject goes
 * straight to InjectMembers. Both get their values through TryValue, which tries the extra
 * arguments before the bindings, and a binding may lead back into Construct for a dependency. The
 * shared _path holds frames for the work in progress, exposing cycles and giving errors their
 * route, so a push needs its pop in a finally.
 */
namespace Coinmill.Engine.Injection;

public sealed partial class Container
{
    /// <summary>
    /// Constructs a new <typeparamref name="T"/> whether or not it is bound: the marked, single public
    /// or longest constructor, then fields and properties, then methods. Extra arguments are matched
    /// by type before the bindings, and each must be used.
    /// </summary>
    public T Instantiate<T>(params object[] extraArgs) => (T)Instantiate(typeof(T), extraArgs);

    public object Instantiate(Type type, params object[] extraArgs)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(extraArgs);
        if (Array.IndexOf(extraArgs, null) >= 0)
        {
            throw new ArgumentException("An extra argument is null; its type cannot be matched", nameof(extraArgs));
        }

        ThrowIfDisposed();
        return Construct(type, extraArgs);
    }

    /// <summary>Fills the marked fields and properties of an existing object, then calls its marked methods.</summary>
    public void Inject(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        ThrowIfDisposed();
        var plan = InjectionPlan.For(target.GetType());
        if (!plan.HasMembers && plan.MemberError is null)
        {
            return;
        }

        // Marked as not constructing: the frame shows in error paths but the cycle check ignores
        // it, since the target already exists.
        _path.Add(new ResolutionFrame(plan.Type, false));
        try
        {
            InjectMembers(target, plan, [], null);
        }
        finally
        {
            _path.RemoveAt(_path.Count - 1);
        }
    }

    private object Construct(Type type, object[] extras)
    {
        var plan = InjectionPlan.For(type);
        if ((plan.ConstructorError ?? plan.MemberError) is { } error)
        {
            throw new InjectionException($"Cannot build {TypeNames.Of(type)}: {error}{PathText()}");
        }

        // Stays outside the try: when it throws, no frame was added, and the finally would remove
        // the caller's.
        EnterConstruction(type);
        try
        {
            // One set of flags covers constructor, members and methods, so an extra is consumed
            // once. With extras 5 and "a", an int parameter and a marked string field, the flags
            // go from false, false to true, false to true, true.
            var used = extras.Length == 0 ? null : new bool[extras.Length];
            var parameters = plan.ConstructorParameters;
            var arguments = parameters.Length == 0 ? [] : new object?[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
            {
                arguments[i] = Argument(parameters[i], type, extras, used);
            }

            var made = plan.Construct(arguments);
            InjectMembers(made, plan, extras, used);
            // Checked after the members, as they may take what the constructor left; the marked
            // methods have already run by then.
            if (used is not null && Array.IndexOf(used, false) is var unused and >= 0)
            {
                throw new InjectionException(
                    $"Extra argument {TypeNames.Of(extras[unused].GetType())} was not used by {TypeNames.Of(type)}");
            }

            return made;
        }
        finally
        {
            _path.RemoveAt(_path.Count - 1);
        }
    }

    private void EnterConstruction(Type type)
    {
        for (var i = 0; i < _path.Count; i++)
        {
            // Compares types, not bindings. If A needs B and B needs A, the path holds A, B when A
            // comes up again, and the message reads A -> B -> A.
            if (_path[i].Constructing && _path[i].Type == type)
            {
                var cycle = _path.Skip(i).Where(f => f.Constructing).Select(f => TypeNames.Of(f.Type));
                throw new InjectionException($"Dependency cycle: {string.Join(" -> ", cycle)} -> {TypeNames.Of(type)}");
            }
        }

        _path.Add(new ResolutionFrame(type, true));
    }

    private void InjectMembers(object target, InjectionPlan plan, object[] extras, bool[]? used)
    {
        if (plan.MemberError is { } error)
        {
            throw new InjectionException($"Cannot inject {TypeNames.Of(plan.Type)}: {error}");
        }

        foreach (var member in plan.Members)
        {
            // An optional member without a binding is skipped, so the value it already has
            // survives.
            if (TryValue(member, plan.Type, extras, used, out var value))
            {
                member.Set(target, value);
            }
        }

        // Methods come last so that they can rely on the filled fields and properties.
        foreach (var method in plan.Methods)
        {
            var parameters = method.Parameters;
            var arguments = new object?[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
            {
                arguments[i] = Argument(parameters[i], plan.Type, extras, used);
            }

            method.Invoke(target, arguments);
        }
    }

    private object? Argument(ParameterSite site, Type owner, object[] extras, bool[]? used) =>
        TryValue(site, owner, extras, used, out var value) ? value : site.Default;

    /// <summary>An unused extra argument of the right type, else the bindings; false when optional and unbound.</summary>
    private bool TryValue(InjectionSite site, Type owner, object[] extras, bool[]? used, out object? value)
    {
        for (var i = 0; i < extras.Length; i++)
        {
            // The flags are null only when there are no extras, and then this loop does not run.
            // The first unused match wins: for two int parameters, extras 1 and 2 go in that
            // order.
            if (!used![i] && site.Type.IsInstanceOfType(extras[i]))
            {
                used[i] = true;
                value = extras[i];
                return true;
            }
        }

        if (TryGet(site.Type, owner, site, out value))
        {
            return true;
        }

        return site.Optional ? false : throw Missing(site.Type, owner, site);
    }
}
