namespace Features.SimpleAnimation.CoreModule.Core;

/// <summary>A helper that plays everything it holds together and reports once every item has finished.</summary>
public abstract class SimpleAnimationProcessableHelper<T_AnimationType, T_HelperType> : SimpleAnimationHelper<T_AnimationType, T_HelperType>
    where T_AnimationType : SimpleAnimationBase<T_AnimationType, T_HelperType>
    where T_HelperType : SimpleAnimationHelper<T_AnimationType, T_HelperType>
{
    /// <summary>How many plays have been started; a report of any but the latest is ignored.</summary>
    protected ulong processGeneration;

    /// <summary>
    /// Plays the own components, then the child helpers, all at once, and calls back once every one of them has
    /// reported. Every item is counted before the first is played, so an item that finishes at once cannot
    /// complete the play early, and the play completes exactly once.
    /// </summary>
    public void ProcessAction(Action? onCompleteAction)
    {
        var call = new ProcessCall(this, processGeneration, onCompleteAction);
        processGeneration++;

        // Missing or destroyed entries can never report, so they are not waited for.
        var animations = myAnimations.Count;
        var helpers = childHelpers.Count;
        for (var i = 0; i < animations; i++)
        {
            call.needCallbacks += IsLive(myAnimations[i]) ? 1 : 0;
        }

        for (var i = 0; i < helpers; i++)
        {
            call.needCallbacks += IsLive(childHelpers[i]) ? 1 : 0;
        }

        for (var i = 0; i < animations && i < myAnimations.Count; i++)
        {
            if (IsLive(myAnimations[i]))
            {
                myAnimations[i].PlayAnimation(call.NewReport());
            }
        }

        for (var i = 0; i < helpers && i < childHelpers.Count; i++)
        {
            if (IsLive(childHelpers[i]))
            {
                childHelpers[i].PlayAnimation(call.NewReport());
            }
        }

        if (call.needCallbacks == 0)
        {
            call.Complete();
        }
    }

    /// <summary>The state of one <see cref="ProcessAction"/> call.</summary>
    private sealed class ProcessCall(SimpleAnimationProcessableHelper<T_AnimationType, T_HelperType> helper, ulong localGeneration, Action? onCompleteAction)
    {
        public int needCallbacks;
        private int receivedCallbacks;
        private bool completed;

        /// <summary>The report handler of one item; an item that reports twice counts once.</summary>
        public Action NewReport()
        {
            var reported = false;
            return () =>
            {
                if (reported)
                {
                    return;
                }

                reported = true;
                Receive();
            };
        }

        public void Complete()
        {
            if (completed)
            {
                return;
            }

            completed = true;
            onCompleteAction?.Invoke();
        }

        private void Receive()
        {
            if (helper.processGeneration != localGeneration + 1)
            {
                return;
            }

            receivedCallbacks++;
            if (receivedCallbacks >= needCallbacks)
            {
                Complete();
            }
        }
    }
}
