/*
 * Declares requests that return nothing; LoginObserver takes the outcomes from the signals and
 * later reads the status from Info.
 */
using Lumo.Collections;
using Lumo.Signals;
using Models;
using Profile.Models;

namespace Profile.Controllers;

public interface IProfileController
{
    ProfileStatus Info { get; }
    Signal<Error> ErrorSignal { get; }
    Signal<UpdateResult> UpdateProfileSignal { get; }
    Signal<ProfileStatus> ProfileStatusSignal { get; }

    void RetrieveProfileStatus();

    void UpdateProfile(Dictionary<string, string> fields);
}
