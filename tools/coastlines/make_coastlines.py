#!/usr/bin/env python3
"""Writes resources/Cities/<key>.coast for every city definition (or for the keys given).

Needs Debian's gmt and gmt-gshhg-full. A .coast file holds one closed outline a line: latitude and
longitude in hundred-thousandths of a degree, the first pair absolute and the others as differences.
A point is land when it lies inside an odd number of outlines.
"""
import math
import pathlib
import re
import subprocess
import sys
import tempfile

CITIES = pathlib.Path(__file__).resolve().parents[2] / "resources" / "Cities"
CREDIT = "# Derived from GSHHG (Wessel and Smith), LGPL 3 or later. Remake with tools/coastlines/make_coastlines.py."
METRES_PER_DEGREE = 111_195
REACH_METRES = 135_000
FULL_DETAIL_METRES = 34_000
UNITS_PER_DEGREE = 100_000


def gmt(*arguments, text=None):
    with tempfile.TemporaryDirectory() as scratch:  # gmt leaves a history file where it runs
        return subprocess.run(["gmt", *arguments], input=text, cwd=scratch, capture_output=True, text=True, check=True).stdout


def read_chains(region):
    """The shorelines in the region as lists of (lon, lat), joined where gmt's bins cut them."""
    pieces = gmt("coast", "-R%f/%f/%f/%f" % region, "-Df", "-M", "-W", "-A0.02/1/3")
    chains = []
    for line in gmt("connect", "-T0.00005", text=pieces).splitlines():
        if line.startswith(">"):
            chains.append([])
        elif not line.startswith("#"):
            lon, lat = map(float, line.split())
            chains[-1].append((lon - 360 if lon > 180 else lon, lat))
    return [chain for chain in chains if len(chain) > 1]


def corners(region):
    west, east, south, north = region
    return [(west, south), (east, south), (east, north), (west, north)]


def close(chain, region):
    """Leads both ends of a chain that leaves the region along its border to one corner, which keeps the odd-even rule."""
    west, east, south, north = region

    def way_to_corner(lon, lat):
        gaps = [abs(lat - south), abs(lon - east), abs(lat - north), abs(lon - west)]
        return corners(region)[gaps.index(min(gaps))::-1]

    if math.dist(chain[0], chain[-1]) < 0.002:
        return chain
    return way_to_corner(*chain[0])[::-1] + chain + way_to_corner(*chain[-1])


def is_inside(point, rings):
    x, y = point
    return sum((ay > y) != (by > y) and x < ax + (y - ay) / (by - ay) * (bx - ax)
               for ring in rings for (ax, ay), (bx, by) in zip(ring, ring[1:] + ring[:1])) % 2 == 1


def thin(ring, centre):
    """Drops points ever more boldly with their distance beyond the city's square."""
    def metres(point):
        return ((point[0] - centre[0]) * METRES_PER_DEGREE * math.cos(math.radians(centre[1])), (point[1] - centre[1]) * METRES_PER_DEGREE)

    kept = ring[:1]
    for point in ring[1:]:
        beyond = max(0, max(map(abs, metres(point))) - FULL_DETAIL_METRES)
        if math.dist(metres(point), metres(kept[-1])) > 20 + beyond / 25:
            kept.append(point)
    return kept


def encode(ring):
    points = [(round(lat * UNITS_PER_DEGREE), round(lon * UNITS_PER_DEGREE)) for lon, lat in ring]
    return " ".join(f"{lat - last_lat} {lon - last_lon}" for (last_lat, last_lon), (lat, lon) in zip([(0, 0)] + points, points))


def write_coast(definition):
    lat, lon = map(float, re.search(r"^centre\s*=\s*\[(.+?),(.+?)\]", definition.read_text(), re.M).groups())
    reach = REACH_METRES / METRES_PER_DEGREE
    across = reach / math.cos(math.radians(lat))
    region = (lon - across, lon + across, lat - reach, lat + reach)
    rings = [close(chain, region) for chain in read_chains(region)]
    centre_is_land = bool(gmt("select", "-Df", "-Ns/k/s/k/s", text=f"{lon} {lat}\n").strip())
    if is_inside((lon, lat), rings) != centre_is_land:
        rings.append(corners(region))
    rings = [ring for ring in (thin(ring, (lon, lat)) for ring in rings) if len(ring) > 3]
    definition.with_suffix(".coast").write_text("\n".join([CREDIT, f"# Centre {lat:.3f} {lon:.3f}", *map(encode, rings)]) + "\n")


if __name__ == "__main__":
    for path in [CITIES / f"{key}.toml" for key in sys.argv[1:]] or sorted(CITIES.glob("*.toml")):
        write_coast(path)
