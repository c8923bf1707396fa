# Sourced by the scripts at the top of the project. Each list is of Debian packages, grouped by what they are for. A
# name such as "libssl3t64|libssl3" is one package under the names that different releases give it.

# The .NET SDK itself: its text handling, and TLS with the certificates for the package restore and the time servers.
TO_BUILD=(ca-certificates "libssl3t64|libssl3" "libicu76|libicu74|libicu72|libicu71|libicu70")
TO_DRAW=(libfontconfig1 fonts-noto-cjk)
TO_OPEN_A_WINDOW=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)

# What the sound device opens: the sound server's library first, then the sound card's.
TO_PLAY_SOUND=(libpulse0 "libasound2t64|libasound2")

# What drives the window in the tests, and the input method whose loss they try.
TO_WORK_A_WINDOW=(xvfb xauth xdotool openbox wmctrl ibus dbus-daemon)

# GL with no window at all, on SDL's offscreen display, which the tests of pictures kept on the GL driver draw with.
TO_DRAW_OFFSCREEN=(libegl1 libegl-mesa0)

# What compiles the game to native code, as it is published on Linux.
TO_COMPILE_NATIVE=(gcc libc6-dev)

# A sound server with a sink that only records, to hear what the game really plays.
TO_HEAR_THE_GAME=(pulseaudio pulseaudio-utils)

project=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")

# On Debian and its kin, installs whichever of the packages are missing. Elsewhere the game itself says what it lacks.
need() {
    command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2; exit 1; }
    command -v dpkg-query >/dev/null || return 0

    local wanted=() missing=() names
    for names in "$@"; do
        is_installed "$names" || wanted+=("$names")
    done
    ((${#wanted[@]})) || return 0
    for names in "${wanted[@]}"; do
        missing+=("$(release_name "$names")")
    done

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -q)
    if ((EUID != 0)); then
        # A code of its own (a service unavailable), so that a caller can tell "install these" from a failure.
        local advice="Missing packages: ${missing[*]}. Install them as root with:"
        advice+=" su -c 'apt-get update && apt-get install --no-install-recommends ${missing[*]}'"
        command -v sudo >/dev/null || { echo "$advice" >&2; exit 69; }
        if ! sudo -n true 2>/dev/null; then
            echo "sudo asks for your password, to install $(count ${#missing[@]} package)." >&2
            sudo -v || { echo "$advice" >&2; exit 69; }
        fi
        apt=(sudo "${apt[@]}")
    fi

    local log=artifacts/install.log started=$SECONDS
    mkdir -p "$project/artifacts"
    echo "Installing $(count ${#missing[@]} package) (the details go to $log) …" >&2
    if ! install_packages "${wanted[@]}" </dev/null >"$project/$log" 2>&1; then
        cat "$project/$log" >&2
        echo "Installing ${missing[*]} failed: the log above is kept in $log." >&2
        exit 1
    fi
    echo "done in $((SECONDS - started)) s" >&2
}

# A bare system may have no package lists yet, so the names are chosen again once they are fetched.
install_packages() {
    local names chosen=()
    "${apt[@]}" update || return
    for names in "$@"; do
        chosen+=("$(release_name "$names")")
    done
    "${apt[@]}" install -y --no-install-recommends "${chosen[@]}"
}

count() {
    (($1 == 1)) && echo "1 $2" || echo "$1 $2s"
}

is_installed() {
    local name
    for name in ${1//|/ }; do
        [[ $(dpkg-query -W -f '${Status}' "$name" 2>/dev/null) != *"ok installed"* ]] || return 0
    done
    return 1
}

# The first of the names that this release's package lists know, or else the last, the oldest.
release_name() {
    local name
    for name in ${1//|/ }; do
        [[ $(apt-cache policy "$name" 2>/dev/null) != *"Candidate: "[!\(]* ]] || { echo "$name"; return; }
    done
    echo "$name"
}

# Builds a project in Release, and speaks only if that fails, or the first time, which takes a minute or two.
build() {
    local project_file=("$1"/*.csproj) output started=$SECONDS first=
    [[ -d $project/artifacts/bin/$(basename "${project_file[0]}" .csproj) ]] || first=1
    [[ -z $first ]] || echo "Building $2 for the first time …" >&2
    output=$(dotnet build "$1" -c Release --nologo -v quiet </dev/null) || { echo "$output" >&2; exit 1; }
    [[ -z $first ]] || echo "built in $((SECONDS - started)) s" >&2
}
