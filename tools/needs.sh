# Sourced by the scripts at the top of the project. Each list is of Debian packages.

TO_DRAW=(libfontconfig1 fonts-noto-cjk)
TO_OPEN_A_WINDOW=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
TO_WORK_A_WINDOW=(xvfb xauth xdotool openbox wmctrl ibus dbus-daemon)

# On Debian and its kin, installs whichever of the packages are missing. Elsewhere the game itself says what it lacks.
need() {
    command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2; exit 1; }
    command -v dpkg-query >/dev/null || return 0

    local missing=() package
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing what is missing: ${missing[*]}" >&2
    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    ((EUID == 0)) || apt=(sudo "${apt[@]}")
    { "${apt[@]}" update && "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } </dev/null >&2
}

# Builds a project in Release, and speaks only if that fails.
build() {
    local output
    output=$(dotnet build "$1" -c Release --nologo -v quiet </dev/null) || { echo "$output" >&2; exit 1; }
}
